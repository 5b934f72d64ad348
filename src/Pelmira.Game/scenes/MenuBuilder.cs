/*
 * Builds the settings window and hands its changeable parts to a MenuController. Local functions
 * lay out the tiles: Tile makes a button with an icon and an empty label, and Captioned adds a
 * fixed text to it. Presses go to handlers of MenuButton. The controller is created last, because
 * its initialiser needs the window and the first four tiles, and it adds the remaining tiles
 * itself.
 */
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The settings menu: three rows of six tiles.</summary>
public static class MenuBuilder
{
    /// <summary>
    /// Splits a place into column and row. The 2.5 in Tile is half of Columns - 1 and centres the
    /// row, so the two must change together.
    /// </summary>
    private const int Columns = 6;

    public static void Build(SceneObject layer)
    {
        Panel back = layer.AddBackPanel();
        SceneObject window = layer.AddWindow("Menu", 1660, 900, page: false);
        window.AddTitle().Showing(TextId.MenuTitle);
        window.AddCloseButton().OnClick<MenuButton>(handler => handler.OnClickClose);

        // These four tiles get no caption here. Their buttons and labels go to the controller
        // instead, which holds them as the switches for sound, music, tilt and push.
        MenuTile sound = Tile(0, "Sound", "GUI_button_menu11_on", b => b.OnClickMenuSound);
        MenuTile music = Tile(1, "Music", "GUI_button_menu02_on", b => b.OnClickMenuBGM);
        MenuTile tilt = Tile(2, "Tilt", "GUI_button_menu08_on", b => b.OnClickMenuGyro);
        MenuTile push = Tile(3, "Push", "GUI_button_menu21_on", b => b.OnClickMenuPush);
        Captioned(4, "Language", "menu_language", TextId.MenuLanguage, b => b.OnClickMenuLanguage);
        Captioned(5, "Help", "menu_help", TextId.MenuHelp, b => b.OnClickMenuHelp);
        Captioned(6, "Status", "menu_status", TextId.MenuStatus, b => b.OnClickMenuStatus);
        Captioned(7, "Achievements", "menu_achievements", TextId.MenuAchievements, b => b.OnClickMenuAchievement);
        Captioned(8, "Leaderboards", "menu_leaderboards", TextId.MenuLeaderboards, b => b.OnClickMenuRanking);
        Captioned(9, "Save", "menu_save", TextId.MenuSave, b => b.OnClickMenuSave);
        Captioned(10, "Load", "menu_load", TextId.MenuLoad, b => b.OnClickMenuLoad);
        // Places 11 and 15 are left out of this run because the controller's initialiser fills
        // them.
        Captioned(12, "Story", "menu_story", TextId.MenuStory, b => b.OnClickMenuOpening);
        Captioned(13, "Credits", "menu_credits", TextId.MenuCredits, b => b.OnClickMenuCredits);
        Captioned(14, "Store", "menu_store", TextId.MenuStore, b => b.OnClickMenuAppstore);
        Captioned(16, "Mail", "menu_mail", TextId.MenuMail, b => b.OnClickMenuEmail);
        Captioned(17, "Reset", "menu_reset", TextId.ResetTitle, b => b.OnClickMenuReset).Label.Color = Theme.RoseInk;

        // Sign-in and sign-out both stand at place 11, one over the other, so only one of the two
        // should be visible at a time. The controller gets both buttons.
        new SceneObject(nameof(MenuController)).Add(new MenuController
        {
            m_MenuWindow = window,
            m_PopupBackPanel = back,
            m_btnSoundMute = sound.Button,
            m_lblSoundMute = sound.Label,
            m_btnBGMMute = music.Button,
            m_lblBGMMute = music.Label,
            m_btnGyroOff = tilt.Button,
            m_lblGyroMute = tilt.Label,
            m_btnPushOff = push.Button,
            m_lblPushOff = push.Label,
            m_btnLogIn = Captioned(11, "SignIn", "menu_sign_in", TextId.MenuSignIn, b => b.OnClickMenuLogin).Button,
            m_btnLogOut = Captioned(11, "SignOut", "menu_sign_out", TextId.MenuSignOut, b => b.OnClickMenuLogout).Button,
            m_btnFacebook = Captioned(15, "Social", "GUI_button_menu03", TextId.MenuSocial, b => b.OnClickMenuFacebook).Button,
            m_UserID = window.AddLabel("Account", TextStyle.Light.Sized(30).Left, 1100, 42).At(-210, -390),
            m_Version = window.AddLabel("Version", TextStyle.Light.Sized(30).In(Theme.Lilac).Right, 300, 42).At(610, -390),
        });

        // Returns the tile, so that a caller can go on to recolour its label or pass on its
        // button.
        MenuTile Captioned(int place, string name, string emblem, int textId, Func<MenuButton, Action> handler)
        {
            MenuTile tile = Tile(place, name, emblem, handler);
            tile.Label.Showing(textId);
            return tile;
        }

        // Places count from 0, left to right and then down. Place 8 is column 2 of row 1, so it
        // lies at x = (2 - 2.5) * 258 = -129 and y = 248 - 240 = 8. The division must stay an
        // integer one, or the tiles of a row would step downwards.
        MenuTile Tile(int place, string name, string emblem, Func<MenuButton, Action> handler)
        {
            Button button = window.AddButton(name, ButtonLook.Cream, 242, 224)
                .At((place % Columns - 2.5f) * 258, 248 - place / Columns * 240)
                .OnClick(handler);
            button.Emblem = button.Object.AddIcon(emblem, 120).At(0, 34);
            return new MenuTile(button, button.Object.AddLabel("Label", TextStyle.Body.Sized(30), 216, 64).At(0, -60));
        }
    }

    /// <summary>
    /// Keeps a tile's button and label together, since the controller needs them as separate
    /// fields.
    /// </summary>
    private readonly record struct MenuTile(Button Button, Label Label);
}
