/*
 * Runs the flower pots' clock and chooses what each pot draws. GameUpdate advances growth in the
 * model, counts down the offer of instant growth and, while the tab is open, the pauses after a
 * harvest, then redraws the pots. Flower types and times left live in Data, in arrays indexed by
 * pot like m_FlowerPots and the pause timers. HarvestPot starts a pause, and RefreshPots leaves
 * that pot alone until it ends.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Tables;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Game.Screens;

// The five pots: their clock, and which view each one shows.
public sealed partial class PresentController
{
    public const float FLOWER_GROW_TIME = SeedGrowthSeconds;
    public const float FLOWER_GOLD_GROW_TIME = GoldSeedGrowthSeconds;

    private const float GrowNowSeconds = 5;
    private const float HarvestPauseSeconds = 1;

    /// <summary>A harvested bloom stays drawn for this much longer.</summary>
    private readonly float[] m_fHarvestPotTimer = new float[MAX_FLOWER_POTS];

    public required FlowerPot[] m_FlowerPots { get; init; }

    public required Button m_ShowGrowNowButton { get; init; }

    /// <summary>While this runs, each growing pot offers to finish at once for rubies.</summary>
    public float m_fShowGrowNowTimer { get; private set; }

    /// <summary>The step that comes twice a second.</summary>
    public void GameUpdate()
    {
        // This comes before the check for the open tab, so flowers grow on while the player is
        // elsewhere.
        Hub.CalcFlowerPotsDay(StepSeconds);
        // The timer is reduced inside the condition, so it moves only while it is above zero and
        // the block runs once, on the step that uses it up. An offer of 5 seconds ends on the
        // tenth step of 0.5.
        if (m_fShowGrowNowTimer > 0 && (m_fShowGrowNowTimer -= StepSeconds) <= 0)
        {
            m_fShowGrowNowTimer = 0;
            CheckGrowNowButtons();
        }

        if (!IsTabOpen)
        {
            return;
        }

        // The loop takes each pause by reference, so the subtraction changes the array itself. A
        // pause of 1 second goes to 0.5 and then 0, and the RefreshPots call below draws that pot
        // again in the same step.
        foreach (ref float pause in m_fHarvestPotTimer.AsSpan())
        {
            if (pause > 0 && (pause -= StepSeconds) <= 0)
            {
                RefreshUI();
            }
        }

        RefreshPots();
    }

    public void RefreshPots()
    {
        for (int pot = 0; pot < MAX_FLOWER_POTS; pot++)
        {
            if (m_fHarvestPotTimer[pot] <= 0)
            {
                RefreshPot(m_FlowerPots[pot], Data.m_iFlowerPotType[pot], Data.m_fFlowerPotTimeLeft[pot]);
            }
        }
    }

    /// <summary>Offers instant growth only while something grows.</summary>
    public void CheckGrowNowButtons()
    {
        // The longest time left decides, so a single growing pot is enough to keep the button.
        bool growing = Data.m_fFlowerPotTimeLeft.Max() > 0;
        m_ShowGrowNowButton.Object.SetActive(growing);
        if (!growing)
        {
            m_fShowGrowNowTimer = 0;
        }
    }

    /// <param name="bRefresh">Prolongs an offer that is up, where a press of the button withdraws it.</param>
    public void ShowGrowNowButtons(bool bRefresh)
    {
        // A press with 3 seconds left gives 0 and withdraws the offer, a press at 0 gives 5, and a
        // refresh gives 5 in either case.
        m_fShowGrowNowTimer = bRefresh || m_fShowGrowNowTimer <= 0 ? GrowNowSeconds : 0;
        RefreshPots();
    }

    public void HarvestPot(int iPotIndex)
    {
        // The pause must be set before the next RefreshPots, which would otherwise redraw the
        // emptied pot and cut the bloom short.
        m_fHarvestPotTimer[iPotIndex] = HarvestPauseSeconds;
        ParticleEffect petals = EffectController.Instance.m_PotHarvestEffect[iPotIndex];
        petals.Object.Position = m_FlowerPots[iPotIndex].m_Plants[^1].Object.Position;
        petals.Play();
        m_FlowerPots[iPotIndex].m_Harvest.Object.SetActive(false);
    }

    /// <param name="bRebirth">The flowers live on through a rebirth.</param>
    public void ResetGame(bool bRebirth)
    {
        if (!bRebirth)
        {
            Array.Clear(m_fHarvestPotTimer);
            Array.ForEach(m_FlowerPots, pot => pot.ResetPlant());
        }

        CheckGrowNowButtons();
    }

    private void RefreshPot(FlowerPot view, int flower, float timeLeft)
    {
        if (timeLeft > 0)
        {
            bool golden = FlowerScript.Instance.m_FlowerItemInfo.GetValueOrDefault(flower)?.m_iSeedType != SeedType.Normal;
            float growthTime = golden ? FLOWER_GOLD_GROW_TIME : FLOWER_GROW_TIME;
            view.SetPlantType(golden);
            // The first half of the growth draws step 1, and exactly half already counts as step
            // 2. With a growth time of 100, 51 left is step 1 and 50 left is step 2.
            if (timeLeft > growthTime / 2)
            {
                view.SetPlantStep1(timeLeft, growthTime, m_fShowGrowNowTimer > 0);
            }
            else
            {
                view.SetPlantStep2(timeLeft, growthTime, m_fShowGrowNowTimer > 0);
            }
        }
        else if (flower > 0)
        {
            // No time is left but the flower type is still set, so the bloom is ripe and waits for
            // its harvest. This pot may have been the last one growing, hence the check of the
            // button after it.
            view.SetPlantStep3(flower);
            CheckGrowNowButtons();
        }
        else
        {
            view.ResetPlant();
        }
    }
}
