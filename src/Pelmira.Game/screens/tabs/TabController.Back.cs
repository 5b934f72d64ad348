/*
 * Steps the screens' windows once a frame, then answers the Back key. GoBack closes one thing for
 * each press: it takes the first open screen in a fixed chain, from the records down to the tab
 * panel. The order of the branches therefore decides what counts as in front, and a new window
 * needs its place in that chain.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Services;

namespace Pelmira.Game.Screens;

// The per-frame step of all the screens: their close timers, and the Back key.
public sealed partial class TabController
{
    protected override void OnFrame()
    {
        PopupController.Instance.UpdatePopup();
        MenuController.Instance.UpdateMenu();
        PresentController.Instance.UpdateFlowerBook();
        HelpController.Instance.UpdateWindow();

        // On other platforms a Back press is ignored here.
        if (Input.Current.BackPressed && Host.Current.Device.Platform == DevicePlatform.Android)
        {
            SoundController.Instance.PlaySound(SoundController.SOUND.CLICK);
            GoBack();
        }
    }

    /// <summary>Closes whatever is in front. With nothing open, asks whether to quit.</summary>
    private void GoBack()
    {
        if (RecordsController.Instance.IsOpen)
        {
            RecordsController.Instance.Close();
        }
        else if (PopupController.Instance.IsEnabled())
        {
            PopupController.Instance.CloseByBackKey();
        }
        else if (HelpController.Instance.IsWindowEnabled())
        {
            HelpController.Instance.CloseWindow();
        }
        else if (PresentController.Instance.m_FlowerBookWindow.IsActive)
        {
            // The window is deactivated by HideFlowerBook once the close timer ends. With the book
            // over the present tab, one press closes the book, the next one after that closes the
            // tab, and a third asks about quitting.
            PresentController.Instance.CloseFlowerBook();
        }
        else if (MenuController.Instance.IsMenuEnabled())
        {
            MenuController.Instance.CloseMenu();
        }
        else if (DressRoomController.Instance.m_DressRoomUI.IsActive)
        {
            DressRoomController.Instance.CloseDressRoom(true);
        }
        else if (IsTabEnabled())
        {
            CloseTab();
        }
        else
        {
            PopupController.Instance.ShowPopup(PopupController.POPUP.QUIT_GAME);
        }
    }
}
