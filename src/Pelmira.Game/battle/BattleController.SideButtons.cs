using Pelmira.Game.Model;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Battle;

/// <summary>The buttons that slide in at the side of the battle.</summary>
public static class PushButton
{
    public const int OfflineReward = 0;
    public const int DailyQuest = 1;
    public const int DemonTower = 2;
}

// The side buttons, and the offline gold that the first of them pays.
public sealed partial class BattleController
{
    private const float SlideInDelay = 1;

    /// <summary>Which side buttons are slid in.</summary>
    public bool[] m_bPushButtonsEnabled { get; private set; } = [];

    public void ShowOfflineReward()
    {
        SlideIn(PushButton.OfflineReward);
        Hub.ShowTutorial(TipId.OfflineReward);
    }

    public void TapOfflineReward()
    {
        double gold = Data.m_fOfflineReward;
        Vector3 beside = m_PushButtons[PushButton.OfflineReward].Object.Position + 100 * Vector3.UnitX;
        ShowGoldReward(beside, beside + 200 * Vector3.UnitY, Hub.MakeNumberUnit(gold));
        DropGolds(gold, 8, 16, m_vOfflineRewardPos);
        Data.m_fOfflineReward = 0;
        Hub.SavePlayData(true);
        SlideOut(PushButton.OfflineReward);
    }

    public void ResetOfflineReward()
    {
        PositionTween slide = SlideOf(PushButton.OfflineReward);
        slide.Stop();
        slide.ResetToBeginning();
        SetSlidIn(PushButton.OfflineReward, false);
    }

    public void ShowDailyQuestButton()
    {
        SlideIn(PushButton.DailyQuest);
        CalcDailyQuestAlert();
    }

    public void HideDailyQuestButton() => SlideOut(PushButton.DailyQuest);

    public void CalcDailyQuestAlert()
    {
        bool claimable = false;
        for (int quest = 0; quest < BalanceController.NUM_DAILY_QUESTS; quest++)
        {
            claimable |= Data.m_iDailyQuest[quest] == DailyQuestScript.Instance.m_DayQuestItemInfo[quest].m_iTargetValue;
        }

        m_PushButtonAlearts[PushButton.DailyQuest].Object.SetActive(claimable);
    }

    /// <summary>Slides the tower's button in or out, as the stage allows.</summary>
    public void ShowDemonTowerButton()
    {
        if (Data.m_iStage <= TowerAfterStage)
        {
            HideDemonTowerButton();
        }
        else if (!m_bPushButtonsEnabled[PushButton.DemonTower])
        {
            SlideIn(PushButton.DemonTower);
        }
    }

    public void HideDemonTowerButton() => SlideOut(PushButton.DemonTower);

    private PositionTween SlideOf(int button) => m_PushButtons[button].Object.Require<PositionTween>();

    private void SlideIn(int button)
    {
        SlideOf(button).Replay(SlideInDelay);
        SetSlidIn(button, true);
    }

    private void SlideOut(int button)
    {
        if (m_bPushButtonsEnabled[button])
        {
            SlideOf(button).Rewind(delay: 0);
            SetSlidIn(button, false);
        }
    }

    /// <summary>A button slid out stays where a wider window may show it, so it must take no press there.</summary>
    private void SetSlidIn(int button, bool slidIn)
    {
        m_bPushButtonsEnabled[button] = slidIn;
        m_PushButtons[button].Object.Require<Widget>().IgnoresTouches = !slidIn;
    }
}
