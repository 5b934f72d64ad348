using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Tables;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Game.Screens;

/// <summary>The present tab and the flower room beside it. It keeps the pots' clock whatever is on screen.</summary>
public sealed partial class PresentController : SceneSingleton<PresentController>
{
    private const float StepSeconds = 0.5f;

    // The HUD is refreshed far more often than any of these changes.
    private (int, double, int, double, double, int, int, double, int) shownFor;

    public required SceneObject m_FlowerRoom { get; init; }

    /// <summary>The pots, counters and buttons that lie over the room.</summary>
    public required SceneObject RoomOverlay { get; init; }

    public required Label m_PresentHelpText { get; init; }
    public required Label m_PresentNumCash { get; init; }
    public required Label m_PresentNumHearts { get; init; }
    public required Label m_PresentNumPresents { get; init; }
    public required Label m_PresentHappyPoint { get; init; }
    public required Label m_PresentRebirthHeartBonus { get; init; }
    public required Label m_PresentGoldenSeeds { get; init; }
    public required Label m_PresentSeeds { get; init; }
    public required Label m_PresentNewPresentCost { get; init; }
    public required Button m_PresentNewPresentButton { get; init; }
    public required SceneObject m_PresentNewPresentAlert { get; init; }
    public required AlphaTween m_NewPresentEffectAlpha { get; init; }
    public required Sprite m_NewPresentEffectIcon { get; init; }
    public required Label m_NewPresentEffectName { get; init; }
    public required AlphaTween m_NewFlowerEffectAlpha { get; init; }
    public required Sprite m_NewFlowerEffectIcon { get; init; }
    public required Label m_NewFlowerEffectName { get; init; }

    private static BalanceController Hub => BalanceController.Instance;

    private static bool IsTabOpen => TabController.Instance.GetOpenTapIndex() == TabId.Present;

    public void OpenFlowerRoom()
    {
        ShowRoom(true);
        BattleController.Instance.m_MainHUD.SetActive(false);
        CameraController.Instance.DisableCamera();
        RefreshPots();

        // A loaded game may have brought growing pots with it.
        CheckGrowNowButtons();
    }

    /// <param name="bCloseTab">The tab panel goes too, so the battle gets the whole screen back.</param>
    public void CloseFlowerRoom(bool bCloseTab)
    {
        // The tower's clock, a reset or a load may take the room away from under its book.
        HideFlowerBook();
        ShowRoom(false);
        BattleController.Instance.m_MainHUD.SetActive(true);
        CameraController.Instance.SwitchCamera(bCloseTab ? CameraController.FullView : CameraController.ViewBesideTab);
        EffectController.Instance.ClearAllEffectSprites(true);
    }

    /// <summary>Shows the room, with the heroine standing idle, or hides it. The battle view is left as it is.</summary>
    public void ShowRoom(bool shown)
    {
        m_FlowerRoom.SetActive(shown);
        RoomOverlay.SetActive(shown);
        if (shown)
        {
            PelmiraController.Instance.OpenFlowerRoom();
        }
    }

    /// <summary>Writes the counters and the offer of a new present, while the tab is open.</summary>
    public void RefreshUI()
    {
        if (!IsTabOpen)
        {
            return;
        }

        // The extra hearts are reckoned as the New Dawn reckons them, for the intimacy and a dying boss change them too.
        Hub.CalcRebirthHeartReward(BattleController.Instance.GetRebirthStage());
        (int presents, double price) = (Hub.m_iNumPresents, Hub.m_fNewPresentCost);
        var values = (Data.m_iCash, Data.m_fHeart, presents, Data.m_fIntimacy, Hub.m_fRebirthIntimacyHeartRewardBonus,
            Data.m_iGoldSeeds, Data.m_iSeeds, price, ScriptTool.m_iLanguage);
        if (values == shownFor)
        {
            return;
        }

        shownFor = values;
        m_PresentHelpText.Object.SetActive(presents < 1);
        m_PresentNumCash.Text = UiText.Of(TextId.RubyCount, Hub.MakeNumberUnit(Data.m_iCash));
        m_PresentNumHearts.Text = UiText.Of(TextId.HeartCount, Hub.MakeNumberUnit(Data.m_fHeart));
        m_PresentNumPresents.Text = UiText.Of(TextId.PresentCount, presents);
        m_PresentHappyPoint.Text = UiText.Of(TextId.IntimacyCount, Hub.MakeNumberUnit(Data.m_fIntimacy));
        m_PresentRebirthHeartBonus.Text = Hub.MakeNumberUnit(Hub.m_fRebirthIntimacyHeartRewardBonus);
        m_PresentGoldenSeeds.Text = $"{Data.m_iGoldSeeds}";
        m_PresentSeeds.Text = $"{Data.m_iSeeds}";

        bool anyLeft = presents < MAX_PRESENTS;
        m_PresentNewPresentCost.Text = anyLeft ? Hub.MakeNumberUnit(price) : UiText.Of(TextId.Max);
        m_PresentNewPresentButton.Enabled = anyLeft && Data.m_fHeart >= price;
        m_PresentNewPresentButton.Offer = new Offer(0, price);
        m_PresentNewPresentAlert.SetActive(m_PresentNewPresentButton.Enabled);
    }

    public void ShowNewPresent(int iNewPresentType)
    {
        m_NewPresentEffectIcon.Picture = PictureId.Present(iNewPresentType);
        m_NewPresentEffectName.Text = PresentScript.Instance.m_PresentItemInfo[iNewPresentType].m_strName;
        PrizeBanner.Raise(m_NewPresentEffectAlpha);
        SoundController.Instance.PlaySound(SoundController.SOUND.NEW_PRESENT);
    }

    public void ShowNewFlower(int iNewFlowerType)
    {
        FlowerScript table = FlowerScript.Instance;
        m_NewFlowerEffectIcon.Picture = PictureId.Flower(iNewFlowerType);
        m_NewFlowerEffectName.Text = table.m_FlowerItemInfo[table.FindIndex(iNewFlowerType)].m_strName;
        PrizeBanner.Raise(m_NewFlowerEffectAlpha);
        SoundController.Instance.PlaySound(SoundController.SOUND.NEW_FLOWER);
    }

    protected override void OnCreate()
    {
        bookTransition = new WindowTransition(m_PopupBackPanel);
        ShowRoom(false);
        for (int pot = 0; pot < m_FlowerPots.Length; pot++)
        {
            m_FlowerPots[pot].SetPotIndex(pot);
        }
    }

    protected override void OnFirstFrame()
    {
        Repeat(StepSeconds, StepSeconds, GameUpdate);
        CheckGrowNowButtons();
    }
}
