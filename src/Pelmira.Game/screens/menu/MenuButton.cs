/*
 * Answers the presses of the settings menu. The handlers lean on a few private wrappers, which
 * give the press its feedback, check the connection or the sign-in where one is needed, and then
 * run the action they were handed. The toggles change flags in the shared save data, which
 * MenuController reads back to redraw itself. Questions such as saving, loading or resetting are
 * only opened here; PopupButton carries out the answer.
 */
using System.Net;
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Save;
using Pelmira.Game.Services;
using Pelmira.Game.Tables;
using static Pelmira.Game.Screens.PopupController;

namespace Pelmira.Game.Screens;

/// <summary>The handlers of the settings menu's buttons.</summary>
public sealed class MenuButton : ButtonHandler
{
    private static MenuController Menu => MenuController.Instance;

    private static PopupController Popups => PopupController.Instance;

    private static GameSaveEncData Data => BalanceController.Data;

    private static DevicePlatform Platform => Host.Current.Device.Platform;

    /// <summary>
    /// UrlEncode writes a space as a plus, which a mail subject would show as it stands. A real
    /// plus has already become %2B by then, so only spaces are touched: "a b+c" gives "a%20b%2Bc".
    /// </summary>
    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    public void OnClickClose()
    {
        PlayClick();
        Menu.CloseMenu();
    }

    public void OnClickMenuSave() => WhenOnline(() => AskCloud(POPUP.SAVE_GAME));

    public void OnClickMenuLoad() => WhenOnline(() => AskCloud(POPUP.LOAD_GAME));

    public void OnClickMenuLogin() => WhenOnline(GooglePlayController.Instance.Login);

    public void OnClickMenuLogout() => WhenOnline(GooglePlayController.Instance.Logout);

    public void OnClickMenuAchievement() => WhenSignedIn(GooglePlayController.Instance.ShowAchievement);

    public void OnClickMenuRanking() => WhenSignedIn(() => GooglePlayController.Instance.ShowRanking(""));

    public void OnClickMenuLanguage() => ShowOverMenu(POPUP.SELECT_LANGUAGE);

    public void OnClickMenuCredits() => ShowOverMenu(POPUP.CREDITS);

    public void OnClickMenuStatus() => LeaveFor(() => Popups.ShowPopup(POPUP.STATUS));

    public void OnClickMenuOpening() => LeaveFor(() => Popups.ShowPopup(POPUP.OPENNING));

    public void OnClickMenuHelp() => LeaveFor(HelpController.Instance.ShowWindow);

    public void OnClickMenuReset()
    {
        Feedback();
        // The rankings go out before the question is put, so they are reported even if the player
        // then says no.
        BalanceController.Instance.ReportRankings();
        Popups.ShowPopup(POPUP.RESET_GAME);
    }

    /// <summary>
    /// The flag is not written here, unlike those of gyro and push. Toggle redraws from it straight
    /// afterwards, so the picture depends on MuteSound having changed it.
    /// </summary>
    public void OnClickMenuSound() => Toggle(() => SoundController.Instance.MuteSound(!Data.m_bSoundMuted));

    public void OnClickMenuBGM() => Toggle(() => SoundController.Instance.MuteBGM(!Data.m_bBGMMuted));

    public void OnClickMenuGyro() => Toggle(() =>
    {
        Data.m_bGyroOff = !Data.m_bGyroOff;
        CameraController.Instance.EnableGyro(!Data.m_bGyroOff);
    });

    public void OnClickMenuPush() => Toggle(() =>
    {
        Data.m_bPushOff = !Data.m_bPushOff;
        // Turning push off also cancels the local notifications; turning it on has nothing to
        // cancel.
        if (Data.m_bPushOff)
        {
            GoogleIGAWorks.Instance.CancelAllLocalNotification(false);
        }

        GoogleIGAWorks.Instance.EnablePush(!Data.m_bPushOff);
    });

    public void OnClickMenuAppstore() => Open(PlatformNaming.StorePage);

    /// <summary>
    /// MenuController.RefreshInfo picks the button's picture by the same language test, so the two
    /// must change together.
    /// </summary>
    public void OnClickMenuFacebook() =>
        Open(ScriptTool.m_iLanguage == (int)LANGUAGES.JAPANESE ? BuildSettings.JapaneseSocialPage : BuildSettings.SocialPage);

    public void OnClickMenuEmail()
    {
        string subject = $"{BuildSettings.BundleId} {BuildSettings.Version} {PlatformNaming.MailWord}";
        bool escaped = Platform == DevicePlatform.IOS || Host.Current.Device.DesktopName is not null;
        Open($"mailto:{BuildSettings.SupportAddress}?subject={(escaped ? EscapeURL(subject) : subject)}&body=", BuildSettings.SupportAddress);
    }

    private static void AskCloud(POPUP question)
    {
        if (OnlinePlay.IsSignedIn)
        {
            BalanceController.Instance.ReportRankings();
        }

        // WhenOnline has checked only the connection, so a player who is online but signed out is
        // sent to the login notice instead of the question.
        Popups.ShowPopup(OnlinePlay.IsSignedIn ? question : POPUP.LOGIN_REQUIRED);
    }

    private void WhenOnline(Action action)
    {
        Feedback();
        if (OnlinePlay.IsConnected)
        {
            action();
        }
        else
        {
            Popups.ShowNotice(TextId.NetworkUnavailable);
        }
    }

    private void WhenSignedIn(Action action)
    {
        Feedback();
        // Sign-in is tested before support, so a signed-out player gets the login notice in either
        // case. Signed in without support, the press gives its feedback and opens nothing.
        if (!OnlinePlay.IsSignedIn)
        {
            Popups.ShowPopup(POPUP.LOGIN_REQUIRED);
        }
        else if (OnlinePlay.IsSupported)
        {
            action();
        }
    }

    private void ShowOverMenu(POPUP kind)
    {
        Feedback();
        Popups.ShowPopup(kind);
    }

    private void LeaveFor(Action show)
    {
        Feedback();
        Menu.CloseMenu();
        show();
    }

    private void Toggle(Action change)
    {
        Feedback();
        // The change comes first, because RefreshInfo and SavePlayData both work from the flags it
        // has just set.
        change();
        Menu.RefreshInfo();
        BalanceController.Instance.SavePlayData(false);
    }

    /// <param name="shown">What the player is told to use where the address cannot be opened: the address itself, or a mail's recipient.</param>
    private void Open(string? address, string? shown = null)
    {
        Feedback();
        // A null address ends with the feedback alone. The Uri constructor throws on anything but
        // an absolute address, so callers must pass the scheme too.
        if (address is not null && !Host.Current.Device.OpenUrl(new Uri(address)))
        {
            Popups.ShowNotice(TextId.LinkNotOpened, shown ?? address);
        }
    }
}
