/*
 * Runs the settings menu's window. ShowMenu and CloseMenu start a transition, and UpdateMenu,
 * stepped once a frame, moves it on and hides the window when a close has run out. Until then
 * UpdateMenu also fades the menu in and out behind other windows. RefreshInfo copies the sign-in
 * state and the saved flags into the labels and buttons; the controls hold no state of their own,
 * so it must run again after a flag changes.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Save;
using Pelmira.Game.Services;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

/// <summary>The settings menu's window.</summary>
public sealed class MenuController : SceneSingleton<MenuController>
{
    /// <summary>
    /// The time of a whole fade. A frame of 0.03 s moves the alpha by 0.2, so five such frames take
    /// it from 1 to 0.
    /// </summary>
    private const float StepAsideSeconds = 0.15f;

    /// <summary>
    /// Set in OnCreate. Opening, closing and updating go through it, so they cannot be called
    /// earlier.
    /// </summary>
    private WindowTransition transition = null!;

    public required SceneObject m_MenuWindow { get; init; }
    public required Panel m_PopupBackPanel { get; init; }
    public required Label m_Version { get; init; }
    public required Label m_UserID { get; init; }
    public required Label m_lblSoundMute { get; init; }
    public required Label m_lblBGMMute { get; init; }
    public required Label m_lblGyroMute { get; init; }
    public required Label m_lblPushOff { get; init; }
    public required Button m_btnSoundMute { get; init; }
    public required Button m_btnBGMMute { get; init; }
    public required Button m_btnGyroOff { get; init; }
    public required Button m_btnPushOff { get; init; }
    public required Button m_btnFacebook { get; init; }
    public required Button m_btnLogIn { get; init; }
    public required Button m_btnLogOut { get; init; }

    public bool m_bHideMenu => transition.IsClosing;

    public bool IsMenuEnabled() => m_MenuWindow.IsActive;

    public void ShowMenu()
    {
        transition.Open(m_MenuWindow);
        RefreshInfo();
    }

    public void CloseMenu() => transition.Close(m_MenuWindow);

    /// <summary>The close timer's step, once a frame.</summary>
    public void UpdateMenu()
    {
        if (transition.Update())
        {
            HideMenu();
        }
        else if (m_MenuWindow.IsActive)
        {
            StepAside();
        }
    }

    /// <summary>
    /// Called directly, it takes the menu away at once, without the closing transition.
    /// </summary>
    public void HideMenu()
    {
        transition.Clear();
        m_MenuWindow.SetActive(false);
    }

    /// <summary>Brings the account line and the toggles up to date.</summary>
    public void RefreshInfo()
    {
        bool signedIn = OnlinePlay.IsSignedIn;
        m_UserID.Text = signedIn
            ? GlobalText.Text[TextId.SignedInAs] + GooglePlayController.Instance.GetUserID()
            : GlobalText.Text[TextId.SignedOut];
        // Just one of the two buttons shows, whichever matches the account line above.
        m_btnLogIn.Object.SetActive(!signedIn);
        m_btnLogOut.Object.SetActive(signedIn);

        GameSaveEncData data = BalanceController.Data;
        ShowSetting(m_btnSoundMute, m_lblSoundMute, "GUI_button_menu11", data.m_bSoundMuted, TextId.SoundOff, TextId.SoundOn);
        ShowSetting(m_btnBGMMute, m_lblBGMMute, "GUI_button_menu02", data.m_bBGMMuted, TextId.MusicOff, TextId.MusicOn);
        ShowSetting(m_btnGyroOff, m_lblGyroMute, "GUI_button_menu08", data.m_bGyroOff, TextId.TiltOff, TextId.TiltOn);
        ShowSetting(m_btnPushOff, m_lblPushOff, "GUI_button_menu21", data.m_bPushOff, TextId.NotificationsOff, TextId.NotificationsOn);
        m_btnFacebook.Picture = ScriptTool.m_iLanguage == (int)LANGUAGES.JAPANESE ? "GUI_button_menu20" : "GUI_button_menu03";
    }

    protected override void OnCreate() => transition = new WindowTransition(m_PopupBackPanel);

    protected override void OnFirstFrame()
    {
        m_Version.Text = PlatformNaming.Version;
        RefreshInfo();
    }

    /// <summary>Fades the menu out while a window opened from it is in front, whose ribbon would otherwise sit under the menu's.</summary>
    private void StepAside()
    {
        PopupController popups = PopupController.Instance;
        // A popup that is already closing no longer counts, so the menu starts to return while the
        // popup is still on its way out.
        bool covered = (popups.IsEnabled() && !popups.m_bHidePopup) || RecordsController.Instance.IsOpen;
        Widget menu = m_MenuWindow.Require<Widget>();
        // The step is added to the present alpha, so a fade that turns round halfway goes on from
        // where it was.
        menu.Alpha = Math.Clamp(menu.Alpha + (covered ? -GameTime.Delta : GameTime.Delta) / StepAsideSeconds, 0, 1);
    }

    private static void ShowSetting(Button toggle, Label label, string emblem, bool off, int offText, int onText)
    {
        // The suffix and the text hang on the same flag: a muted sound gives
        // "GUI_button_menu11_off" with the SoundOff text.
        toggle.Picture = emblem + (off ? "_off" : "_on");
        label.Text = GlobalText.Text[off ? offText : onText];
    }
}
