using Pelmira.Game.Screens;
using Pelmira.Game.Services;

namespace Pelmira.Game.Lists;

/// <summary>The cash tab's offer of rubies for a video.</summary>
public sealed class TabCashButton : ButtonHandler
{
    public void OnClickShowAds() => AdsController.Instance.ShowVideo(AdsController.REWARD_TYPE.MENU_CASH);
}
