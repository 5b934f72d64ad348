using Pelmira.Game.Battle;
using Pelmira.Game.Model;

namespace Pelmira.Game.Screens;

/// <summary>Takes one day of the daily reward.</summary>
public sealed class DailyRewardButton : ButtonHandler
{
    /// <summary>By day - 1.</summary>
    public static ReadOnlySpan<int> Rubies => [5, 10, 15, 5, 10, 5, 10, 15, 20, 30];

    public required int m_iDay { get; init; }

    public void OnClickReward()
    {
        Feedback(SoundController.SOUND.CHEST_OPEN);
        BalanceController.Instance.GetDailyReward(m_iDay);

        // A day that the hub refuses keeps its button, and would pay at every press.
        if (BalanceController.Data.m_iDayRewardGet == m_iDay)
        {
            ShowBurst();
            Label rubies = PopupController.Instance.m_PopupDailyRewardCash;
            EffectController.Instance.FlyTo(rubies, EffectSprite.EFFECT_SPRITE_TYPE.CASH, Rubies[m_iDay - 1], UiPosition);
        }
    }
}
