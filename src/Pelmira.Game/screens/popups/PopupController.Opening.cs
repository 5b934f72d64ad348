/*
 * Holds the objects of both story panels and hands out the set for the current language. Opening
 * builds a new book at every read, which loses nothing because the open page is found from the
 * active page object.
 */
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

// The opening story has a panel of its own for Japanese.
public sealed partial class PopupController
{
    /// <summary>
    /// The index is the page number, and the last entry is the page that brings up the finish
    /// button.
    /// </summary>
    public SceneObject[] m_PopupOpenningImages { get; set; } = [];
    public SceneObject[] m_PopupOpenningLogos { get; set; } = [];
    public Button[] m_PopupOpenningButtons { get; set; } = [];
    public SceneObject m_PopupOpenningBack { get; set; } = null!;

    public SceneObject[] m_PopupOpenningJPImages { get; set; } = [];
    public SceneObject[] m_PopupOpenningJPLogos { get; set; } = [];
    public Button[] m_PopupOpenningJPButtons { get; set; } = [];
    public SceneObject m_PopupOpenningJPBack { get; set; } = null!;

    /// <summary>The story in the game language.</summary>
    public OpeningBook Opening => ScriptTool.m_iLanguage == (int)LANGUAGES.JAPANESE
        ? new(m_PopupOpenningJP, m_PopupOpenningJPImages, m_PopupOpenningJPButtons, m_PopupOpenningJPBack, m_PopupOpenningJPLogos)
        : new(m_PopupOpenning, m_PopupOpenningImages, m_PopupOpenningButtons, m_PopupOpenningBack, m_PopupOpenningLogos);
}
