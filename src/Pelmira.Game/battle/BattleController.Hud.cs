/*
 * Redraws the HUD's labels, bars and boss buttons from the hub and the play record. RefreshHUD
 * makes the full pass, while RefreshMonsterHP and RefreshBossTimer redraw only their own part
 * between passes. The write helpers ask Changes first, which remembers what each label last showed
 * and lets the text be formatted only when that differs. Bars and visibility are cheap and are set
 * each time.
 */
using System.Text;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Battle;

// Rewrites the HUD from the hub and the record.
public sealed partial class BattleController
{
    /// <summary>
    /// Shared by the formatting methods here, each of which clears it first, so no text may be left
    /// half built in it across a call to Format.
    /// </summary>
    private readonly StringBuilder m_StringBuilder = new();

    // The HUD is refreshed for every coin, so a label is formatted only when what it shows has changed.
    private readonly Dictionary<Label, (double Value, int Detail, int Language)> shownValues = [];
    private readonly DeferredAmount tapDamage = new(), magicDamage = new();
    /// <summary>
    /// The bare HP number last made, handed back to MakeNumberUnit. WriteAmount can take it from
    /// the label, but this label may hold the number wrapped in a longer text.
    /// </summary>
    private string? shownHP;

    public bool m_bHUDCashKnightTimerEnabled { get; set; }

    public void RefreshHUD()
    {
        tapDamage.Write(m_HUDTapDamage, Hub.m_fTapDamage);
        magicDamage.Write(m_HUDMagicDamage, Hub.GetOrbDamage(bBoss: false));
        WriteAmount(m_HUDHappyPoint, Data.m_fIntimacy);
        RefreshStageNumber();
        RefreshCounters();

        m_HUDMonsterName.Text = MonsterScript.Instance.m_MonsterItemInfo[Hub.m_iMonsterIndex].m_strName;
        if (Changes(m_HUDMonsterHP, Hub.m_fMonsterHP))
        {
            m_HUDMonsterHP.Text = shownHP = Hub.MakeNumberUnit(Hub.m_fMonsterHP, shownHP);
        }

        FillMonsterHPBar();
        RefreshStepOrBoss();

        int seconds = (int)Data.m_fCashSkillUseTime[0];
        // Changes comes last because it notes the value as shown. Asked while the timer is off, it
        // would record a second that was never written.
        if (m_bHUDCashKnightTimerEnabled && Changes(m_HUDCashKnightTimeLeft, seconds))
        {
            m_HUDCashKnightTimeLeft.Text = UiText.HoursMinutesAndSeconds(seconds);
        }

        PopupController.Instance.FollowTheGame();
        PresentController.Instance.FollowTheGame();
    }

    public void RefreshMonsterHP()
    {
        // The text id passed as the detail marks the wrapped form of this label, as RefreshHUD
        // writes the bare number to the same label with detail 0.
        if (Changes(m_HUDMonsterHP, Hub.m_fMonsterHP, TextId.MonsterHP))
        {
            shownHP = Hub.MakeNumberUnit(Hub.m_fMonsterHP, shownHP);
            m_HUDMonsterHP.Text = m_StringBuilder.Clear().AppendFormat(GlobalText.Text[TextId.MonsterHP], shownHP).ToStringOr(m_HUDMonsterHP.Text);
        }

        FillMonsterHPBar();
    }

    public void RefreshBossTimer()
    {
        // A half reads as the tenth above it, as the player counts; the float itself is formatted, not its wider binary value.
        float tenths = MathF.Round(Hub.m_fBossTimer, 1, MidpointRounding.AwayFromZero);
        if (Changes(m_HUDBossTimer, tenths))
        {
            m_HUDBossTimer.Text = Format("{0:0.0}", tenths);
        }

        // The bar uses the unrounded time, so it moves smoothly between the tenths that the label
        // shows.
        m_HUDBossTimerBar.FillAmount = Hub.m_fBossTimer / Hub.m_fBossTimeLimit;
    }

    public void ShowCashKnightTimer()
    {
        m_HUDCashKnightTimerTweenPos.Replay();
        m_bHUDCashKnightTimerEnabled = true;
    }

    public void HideCashKnightTimer()
    {
        // Only a timer that is out is rewound, so a second call does nothing.
        if (m_bHUDCashKnightTimerEnabled)
        {
            m_HUDCashKnightTimerTweenPos.Rewind();
            m_bHUDCashKnightTimerEnabled = false;
        }
    }

    private void RefreshStageNumber()
    {
        bool plain = !Hub.m_bInDemonTower && Data.m_iStage < BalanceController.MAX_STAGES;
        m_HUDDays.Object.SetActive(plain);
        m_HUDDayMAX.Object.SetActive(!plain);
        if (plain)
        {
            WriteCount(m_HUDDays, Data.m_iStage);
        }
        else if (Changes(m_HUDDayMAX, Hub.m_bInDemonTower ? Hub.m_iDemonTowerCurrentFloor : -1))
        {
            // Tower floor and MAX share this label. The -1 given to Changes stands for MAX, so
            // leaving the tower at the last stage rewrites the text.
            m_HUDDayMAX.Text = Hub.m_bInDemonTower ? Format(GlobalText.Text[TextId.TowerFloor], Hub.m_iDemonTowerCurrentFloor) : "MAX";
        }
    }

    private void RefreshStepOrBoss()
    {
        int quota = Hub.GetMaxStageSteps();
        // With a quota of 10, step 9 shows the step counter and step 10 is the boss. There a
        // cancelled boss shows the enter button, and a living one the leave button and gauge. Once
        // an uncancelled boss is dead, all of these are hidden. The tower has no steps and shows
        // the leave button and gauge throughout.
        bool atBoss = !Hub.m_bInDemonTower && Data.m_iStageStep >= quota;
        bool timed = Hub.m_bInDemonTower || (atBoss && !Hub.m_bBossCanceled && Hub.m_fMonsterHP > 0);
        m_HUDStage.Object.SetActive(!Hub.m_bInDemonTower && !atBoss);
        m_HUDBossEnterButton.SetActive(atBoss && Hub.m_bBossCanceled);
        m_HUDBossLeaveButton.SetActive(timed);
        m_HUDBossGaugeUI.SetActive(timed);
        // The quota is the detail, so going from 3/10 to 3/12 rewrites the label although the step
        // is the same.
        if (Changes(m_HUDStage.Value, Data.m_iStageStep, quota))
        {
            m_HUDStage.Value.Text = Format("{0}/{1}", Data.m_iStageStep, quota);
        }
    }

    /// <summary>
    /// A killing blow can leave HP below zero, and the bar then reads empty instead of taking a
    /// negative fill.
    /// </summary>
    private void FillMonsterHPBar() =>
        m_HUDMonsterHPBar.FillAmount = Hub.m_fMonsterHP > 0 ? (float)(Hub.m_fMonsterHP / Hub.m_fMonsterHPMax) : 0;

    private void WriteAmount(Label label, double amount)
    {
        if (Changes(label, amount))
        {
            label.Text = Hub.MakeNumberUnit(amount, label.Text);
        }
    }

    private void WriteCount(Label label, int count)
    {
        if (Changes(label, count))
        {
            label.Text = Hub.MakeNumberUnit(count);
        }
    }

    private void WriteUngrouped(Label label, int count)
    {
        if (Changes(label, count))
        {
            label.Text = Format("{0}", count);
        }
    }

    /// <summary>Notes what a label is to show. False when it shows that already.</summary>
    private bool Changes(Label label, double value, int detail = 0)
    {
        (double, int, int) wanted = (value, detail, ScriptTool.m_iLanguage);
        // The language is part of the comparison, so switching it rewrites a label whose number
        // has not moved.
        if (shownValues.TryGetValue(label, out var shown) && shown == wanted)
        {
            return false;
        }

        // Noted before the caller has written anything, so a caller that gets true must set the
        // text, or the label stays stale until its value changes again.
        shownValues[label] = wanted;
        return true;
    }

    private string Format(string format, params ReadOnlySpan<object?> values) =>
        m_StringBuilder.Clear().AppendFormat(NumberText.Format, format, values).ToString();
}
