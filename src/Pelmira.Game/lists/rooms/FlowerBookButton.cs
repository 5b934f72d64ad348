using Pelmira.Game.Screens;

namespace Pelmira.Game.Lists;

/// <summary>On a found flower's picture, and on the book's close button.</summary>
public sealed class FlowerBookButton : CellButton<FlowerCell>
{
    public int m_iFlowerIndex => Cell.m_iDataIndex;

    public void OnClickClose()
    {
        PlayClick();
        PresentController.Instance.CloseFlowerBook();
    }

    public void OnClickShowDetail()
    {
        Feedback();
        PopupController.Instance.ShowPopup(PopupController.POPUP.FLOWER_DETAIL, m_iFlowerIndex);
    }
}
