namespace Pelmira.Game;

/// <summary>The cash tab's offer of rubies for a video.</summary>
public sealed class TabCashButton : ButtonHandler
{
    public void OnClickShowAds()
    {
        // WIRE: the first network's video, else the second's, else prepare one: (int)AdsController.REWARD_TYPE.MENU_CASH, 1
    }
}
