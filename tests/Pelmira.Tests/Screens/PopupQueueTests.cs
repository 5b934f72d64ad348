/*
 * Queues the tower's door behind another popup, puts the player inside the tower while it waits,
 * and checks that the close passes it over and shows the next request.
 */
using static Pelmira.Game.Screens.PopupController;

namespace Pelmira.Tests.Screens;

public class PopupQueueTests
{
    [Fact]
    public void TheTowersDoorDoesNotOpenInsideTheTowerAfterWaitingItsTurn()
    {
        var game = HeadlessGame.Start(PreparedSaves.MidGame);
        game.ClosePopups();
        PopupController popups = PopupController.Instance;
        popups.ShowPopup(POPUP.CREDITS);
        popups.ShowPopup(POPUP.DEMON_TOWER_MAIN);
        popups.ShowPopup(POPUP.STATUS);

        game.Hub.m_bInDemonTower = true;
        popups.ClosePopup(true, false);
        Assert.Equal(POPUP.STATUS, popups.m_eCurrentPopup);
    }
}
