/*
 * Draws the ten days from two saved counts: the days already taken and the days opened so far. It
 * runs when the popup is filled and again as the game behind it goes on, and does nothing while
 * the panel is inactive.
 */
namespace Pelmira.Game.Screens;

// The ten days of the daily reward.
public sealed partial class PopupController
{
    /// <summary>By day - 1, like the done marks.</summary>
    public Button[] m_PopupDailyRewardButton { get; set; } = [];

    public Sprite[] m_PopupDailyRewardDone { get; set; } = [];

    /// <summary>The highlights, which move onto the day that can be taken.</summary>
    public SceneObject[] m_PopupDailyRewardLight { get; set; } = [];

    public Label m_PopupDailyRewardCash { get; set; } = null!;

    public void RefreshDailyReward()
    {
        if (!m_PopupDailyReward.IsActive)
        {
            return;
        }

        m_PopupDailyRewardCash.Text = Hub.MakeNumberUnit(Data.m_iCash);
        SceneObject? offered = null;
        for (int index = 0; index < m_PopupDailyRewardButton.Length; index++)
        {
            Button day = m_PopupDailyRewardButton[index];
            // With 2 days taken and 3 opened, indexes 0 and 1 show done marks, index 2 can be
            // pressed, and later days are visible but disabled.
            bool taken = index < Data.m_iDayRewardGet;
            m_PopupDailyRewardDone[index].Object.SetActive(taken);
            day.Object.SetActive(!taken);
            day.Enabled = !taken && index < Data.m_iDayReward;
            // If several days are open, the last of them gets the highlights.
            offered = day.Enabled ? day.Object : offered;
        }

        foreach (SceneObject light in m_PopupDailyRewardLight)
        {
            light.SetActive(offered is not null);
            light.SetParent(offered ?? m_PopupDailyReward);
            light.LocalPosition = Vector3.Zero;
        }
    }
}
