using Pelmira.Game.Battle;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Lists;

/// <summary>On the buttons of the present tab and its rows, and on the one that opens the flower book.</summary>
public sealed class TabPresentButton : CellButton<TabPresentCell>
{
    public void OnClickGetPresent()
    {
        Feedback();
        Hub.PickupNewPresent();
        PelmiraController.Instance.SetPelmiraShy();
    }

    public void OnClickDetail()
    {
        Feedback();
        PopupController.Instance.ShowPopup(PopupController.POPUP.PRESENT_DETAIL, Cell.m_PresentIndex);
    }

    public void OnClickUpgrade()
    {
        Feedback();
        Hub.UpgradePresentLevel(Cell.m_PresentIndex);
        ShowUpgradeEffect(Cell);
    }

    public void OnClickFlowerBook()
    {
        Feedback();
        PresentController.Instance.ShowFlowerBook();
    }

    private static void ShowUpgradeEffect(TabPresentCell celldata) => Flash(celldata.m_IconEffect);
}
