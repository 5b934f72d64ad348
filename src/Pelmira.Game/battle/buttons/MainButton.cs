/*
 * Passes each press on the battle's HUD to the controller that carries it out, after the click
 * feedback. The skill buttons go through UseSkill and most of the popups through Open. Nothing is
 * remembered between presses, and the skill handlers make no check of their own before passing the
 * request on.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Battle;

/// <summary>Answers the buttons of the battle's HUD.</summary>
public sealed class MainButton : ButtonHandler
{
    public void OnClickMenu()
    {
        Feedback();
        MenuController.Instance.ShowMenu();
    }

    /// <summary>
    /// Each button is tied to its skill by name, so the number in a handler's name need not match
    /// the value of the SkillId.
    /// </summary>
    public void OnClickSkill1() => UseSkill(SkillId.Strike);

    public void OnClickSkill2() => UseSkill(SkillId.Dragon);

    public void OnClickSkill3() => UseSkill(SkillId.Critical);

    public void OnClickSkill4() => UseSkill(SkillId.MagicSpeed);

    public void OnClickSkill5() => UseSkill(SkillId.TapDamage);

    public void OnClickSkill6() => UseSkill(SkillId.TapGold);

    public void OnClickBossEnter()
    {
        Feedback();
        BattleController.Instance.EnterBossStage();
    }

    public void OnClickBossLeave()
    {
        Feedback();
        // In the demon tower the press only brings up the quitting popup; elsewhere the boss stage
        // is cancelled at once.
        if (BalanceController.Instance.m_bInDemonTower)
        {
            PopupController.Instance.ShowPopup(PopupController.POPUP.DEMON_TOWER_QUIT, 0, null);
        }
        else
        {
            BattleController.Instance.CancelBossStage();
        }
    }

    public void OnClickDailyReward() => Open(PopupController.POPUP.DAILY_REWARD);

    public void OnClickDailyQuest() => Open(PopupController.POPUP.DAILY_QUEST);

    public void OnClickAchievement() => Open(PopupController.POPUP.CHALLENGE);

    public void OnClickEventPopup() => Open(PopupController.POPUP.DEMON_TOWER_MAIN);

    /// <summary>
    /// Gives the feedback of a press and opens nothing.
    /// </summary>
    public void OnClickEvent2Popup() => Feedback();

    public void OnClickOfflineReward()
    {
        PlayClick();
        SoundController.Instance.PlaySound(SoundController.SOUND.COIN);
        BattleController.Instance.TapOfflineReward();
    }

    private void UseSkill(int skill)
    {
        Feedback();
        BattleController.Instance.UseSkill(skill);
    }

    private void Open(PopupController.POPUP popup)
    {
        Feedback();
        PopupController.Instance.ShowPopup(popup, 0, null);
    }
}
