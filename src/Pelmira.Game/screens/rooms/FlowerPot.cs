/*
 * Draws one flower pot and its buttons for the growth step it is told to show. The caller sets the
 * pot's index first, since the buttons and the growth price depend on it, and then calls the
 * method for the current step. All steps pass through ShowPlant, which switches every part on or
 * off, so nothing lingers from the step before. The pot keeps no growth state of its own, only
 * what it last drew, to avoid redoing texts and pictures.
 */
using Pelmira.Game.Model;

namespace Pelmira.Game.Screens;

/// <summary>One pot in the flower room: empty, sprouting, grown or in bloom.</summary>
public sealed class FlowerPot : Component
{
    /// <summary>
    /// Matches no index in m_Plants, so every plant is hidden. The three steps after it are indices
    /// into that array, whose order must agree.
    /// </summary>
    private const int NoPlant = -1;
    private const int Sprout = 0;
    private const int Grown = 1;
    private const int Bloom = 2;

    private static readonly string[] ResultIcons = [PictureId.Coin, PictureId.Intimacy, PictureId.Ruby];
    private static readonly Vector3 ResultOffset = new(26, 0, 0);
    private static readonly Vector3 ResultRise = new(0, 100, 0);

    /// <summary>
    /// The whole seconds and price last written to the labels. The starting pair stands for nothing
    /// written yet.
    /// </summary>
    private (int Seconds, int Price) shownCountdown = (-1, -1);
    private int shownFlower;

    /// <summary>The sprout, the grown plant and the bloom.</summary>
    public required Sprite[] m_Plants { get; init; }

    public required RotationTween[] m_PlantsTweenRot { get; init; }
    public required Label m_DaysLeft { get; init; }

    /// <summary>Holds the time left and its gauge.</summary>
    public required SceneObject Countdown { get; init; }

    public required Sprite m_TimeGaugeBack { get; init; }
    public required Sprite m_TimeGaugeBackGold { get; init; }
    public required Sprite m_TimeGauge { get; init; }
    public required Button m_PlantGoldSeed { get; init; }
    public required Button m_PlantSeed { get; init; }
    public required Button m_Harvest { get; init; }
    public required Button m_CashGrow { get; init; }
    public required Label m_CashGrowCost { get; init; }

    /// <summary>Carries a position tween and an alpha tween.</summary>
    public required Label m_ResultText { get; init; }

    public required Sprite m_ResultIcon { get; init; }

    public int m_iPotIndex { get; private set; }

    public void SetPotIndex(int iPotIndex)
    {
        m_iPotIndex = iPotIndex;

        // A seed is the price of planting one.
        (m_PlantGoldSeed.Offer, m_PlantSeed.Offer) = (new Offer(0, 1), new Offer(0, 1));
        // Each button's object must carry a FlowerPotButton, which learns here which pot it acts
        // on.
        foreach (Button button in (ReadOnlySpan<Button>)[m_PlantGoldSeed, m_PlantSeed, m_Harvest, m_CashGrow])
        {
            button.Object.Require<FlowerPotButton>().m_iPotIndex = iPotIndex;
        }
    }

    public void ResetPlant() => ShowPlant(NoPlant);

    public void SetPlantType(bool bGoldenSeed)
    {
        m_TimeGaugeBack.Object.SetActive(!bGoldenSeed);
        m_TimeGaugeBackGold.Object.SetActive(bGoldenSeed);
    }

    public void SetPlantStep1(float fTimeLeft, float fMaxTime, bool bShowCashGrow) => ShowGrowth(Sprout, fTimeLeft, fMaxTime, bShowCashGrow);

    public void SetPlantStep2(float fTimeLeft, float fMaxTime, bool bShowCashGrow) => ShowGrowth(Grown, fTimeLeft, fMaxTime, bShowCashGrow);

    /// <param name="iResult">The flower that has bloomed.</param>
    public void SetPlantStep3(int iResult)
    {
        ShowPlant(Bloom);
        if (shownFlower != iResult)
        {
            shownFlower = iResult;
            m_Plants[Bloom].Picture = PictureId.Flower(iResult);
        }
    }

    /// <summary>Floats what a harvest paid up from the harvest button.</summary>
    /// <param name="iType">0 gold, 1 intimacy, 2 rubies.</param>
    public void ShowResult(int iType, double fValue)
    {
        m_ResultText.Object.SetActive(true);
        // A type outside 0 to 2 finds no icon, and the one already there stays.
        m_ResultIcon.Picture = ResultIcons.ElementAtOrDefault(iType) ?? m_ResultIcon.Picture;
        m_ResultText.Text = BalanceController.Instance.MakeNumberUnit(fValue);

        PositionTween rise = m_ResultText.Object.Require<PositionTween>();
        // The path is taken from the harvest button at each call: with the button at (10, 20), the
        // text rises from (36, 20) to (36, 120). Both ends are set before the replay so that it
        // runs along the new path.
        rise.From = m_Harvest.Object.LocalPosition + ResultOffset;
        rise.To = rise.From + ResultRise;
        rise.Replay();
        m_ResultText.Object.Require<AlphaTween>().Replay();
    }

    // Each plant keeps its own time, so that the row does not sway as one.
    protected override void OnCreate() => Array.ForEach(m_PlantsTweenRot, sway => sway.Duration = GameRandom.Range(1.7f, 2.3f));

    private void ShowPlant(int step, bool offerGrowth = false)
    {
        for (int plant = 0; plant < m_Plants.Length; plant++)
        {
            m_Plants[plant].Object.SetActive(plant == step);
        }

        // Planting is offered only in an empty pot and only for seeds in hand. The counts are read
        // now, so the pot must be drawn again after they change.
        m_PlantGoldSeed.Object.SetActive(step == NoPlant && BalanceController.Data.m_iGoldSeeds > 0);
        m_PlantSeed.Object.SetActive(step == NoPlant && BalanceController.Data.m_iSeeds > 0);
        Countdown.SetActive(step is Sprout or Grown);
        m_CashGrow.Object.SetActive(offerGrowth);
        m_Harvest.Object.SetActive(step == Bloom);
    }

    /// <summary>
    /// Shared by the two growing steps. The growth time must be above zero, because a float
    /// division by zero does not throw but would hand the gauge an infinite or undefined fill.
    /// </summary>
    private void ShowGrowth(int step, float timeLeft, float growthTime, bool offerGrowth)
    {
        ShowPlant(step, offerGrowth);
        (int seconds, int price) = ((int)timeLeft, BalanceController.Instance.GetCashGrowFlowerCost(m_iPotIndex));
        // Set on every call, outside the check below, because the player's rubies can change while
        // the second and the price do not.
        m_CashGrow.Enabled = BalanceController.Data.m_iCash >= price;
        m_CashGrow.Offer = new Offer(0, price);
        // The gauge fills as time runs out: 30 seconds left of 120 give 0.75.
        m_TimeGauge.FillAmount = 1 - timeLeft / growthTime;
        // Texts are rebuilt only when the whole second or the price changes; 59.9 and 59.2 both
        // count as 59 and leave them alone.
        if (shownCountdown != (seconds, price))
        {
            shownCountdown = (seconds, price);
            m_DaysLeft.Text = UiText.MinutesAndSeconds(seconds);
            m_CashGrowCost.Text = $"{price}";
        }
    }
}
