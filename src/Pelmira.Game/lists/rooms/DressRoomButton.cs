using Pelmira.Game.Screens;

namespace Pelmira.Game.Lists;

/// <summary>On a costume's card and its buy button, and on the dress room's close button.</summary>
public sealed class DressRoomButton : CellButton<ClothCell>
{
    public void OnClickClose()
    {
        PlayClick();
        DressRoomController.Instance.CloseDressRoom(true);
    }

    public void OnClickTabEquip()
    {
        PlayClick();
        Hub.ChangeCostume(m_iIndex);
    }

    public void OnClickTabBuy()
    {
        Feedback();
        Hub.BuyCostume(m_iIndex);
        DressRoomController.Instance.RefreshCash();
    }
}
