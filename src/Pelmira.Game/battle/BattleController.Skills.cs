/*
 * Brings the skill buttons, their time labels and their gauges in line with the hub's timers and
 * the player's record. It only reads those timers and never advances them, so it has to be called
 * again after they change. One zero-based slot number indexes every array here, in the hub, the
 * record and the widgets alike.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Battle;

// The six skill buttons, with their timers and gauges.
public sealed partial class BattleController
{
    public void RefreshSkillButtons()
    {
        for (int slot = 0; slot < BalanceController.MAX_SKILLS; slot++)
        {
            // A skill still at level 0 has no button.
            m_SkillButtons[slot].Object.SetActive(Data.m_iSkillLevel[slot] > 0);
        }
    }

    public void RefreshSkillUI()
    {
        for (int slot = 0; slot < BalanceController.MAX_SKILLS; slot++)
        {
            // The running time goes before the cooldown, so the label counts the use down first
            // and then the wait.
            float time = Hub.m_fSkillUseTime[slot] > 0 ? Hub.m_fSkillUseTime[slot] : Data.m_fSkillCooltime[slot];
            // A chest's skill also locks the button, but adds no time: the label is then active
            // with an empty text.
            bool busy = time > 0 || Hub.m_fChestSkillUseTime[slot] > 0;
            Label label = m_SkillCoolTimes[slot];
            label.Object.SetActive(busy);
            m_SkillButtons[slot].Enabled = !busy;

            int seconds = (int)time;
            // The -1 stands for an empty label. Zero would not do, because a time of 0.4 seconds
            // also truncates to 0 and must be written.
            if (Changes(label, time > 0 ? seconds : -1))
            {
                label.Text = time > 0 ? UiText.MinutesAndSeconds(seconds) : "";
            }
        }

        // The list in the skill tab shows cooldowns too, and is refreshed only while that tab is
        // open.
        if (TabController.Instance.GetOpenTapIndex() == TabId.Skill)
        {
            TabController.Instance.m_TabSkillScrollView.RefreshListCooltimeCost();
        }
    }

    /// <summary>A skill that came from a chest does not show on the gauges.</summary>
    public void RefreshSkillGauge()
    {
        BalanceController hub = Hub;
        for (int slot = 0; slot < BalanceController.MAX_SKILLS; slot++)
        {
            bool running = hub.m_fSkillUseTime[slot] > 0;
            m_SkillUseGauge[slot].Object.SetActive(running);
            m_SkillCoolGauge[slot].Object.SetActive(!running);
            if (running)
            {
                // Empties as the skill runs: 5 of 20 seconds left fills a quarter.
                m_SkillUseGauge[slot].FillAmount = hub.m_fSkillUseTime[slot] / hub.m_fSkillUseTimeMax[slot];
            }
            else
            {
                float left = hub.data.m_fSkillCooltime[slot];
                // Fills up as the wait passes. The use time is taken off the full cooldown,
                // because this gauge shows only once the use is over: with a maximum of 60, a use
                // of 10 and 25 left, it stands at 1 - 25/50, or half. A ready skill shows it full.
                m_SkillCoolGauge[slot].FillAmount =
                    left > 0 ? 1 - left / (hub.m_fSkillCooltimeMax[slot] - PlayerScript.Instance.m_fSkillUseTime[slot]) : 1;
            }
        }
    }
}
