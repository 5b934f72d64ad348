using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

/// <summary>The opening story's panel. Which page is open is kept by the pages themselves.</summary>
/// <param name="Panel">The whole panel.</param>
/// <param name="Pages">In reading order.</param>
/// <param name="Buttons">Back, next and finish.</param>
/// <param name="Backdrop">Hides the battle until a new game has begun.</param>
/// <param name="Logos">By <see cref="LANGUAGES"/> value.</param>
public readonly record struct OpeningBook(SceneObject Panel, SceneObject[] Pages, Button[] Buttons, SceneObject Backdrop, SceneObject[] Logos)
{
    public int Page => Array.FindIndex(Pages, page => page.IsActive);

    public void Begin(bool firstOpening)
    {
        TurnTo(0);
        Backdrop.SetActive(firstOpening);
        for (int language = 0; language < Logos.Length; language++)
        {
            Logos[language].SetActive(language == ScriptTool.m_iLanguage);
        }
    }

    /// <summary>False when there is no such page.</summary>
    public bool TurnTo(int page)
    {
        if (page < 0 || page >= Pages.Length)
        {
            return false;
        }

        for (int i = 0; i < Pages.Length; i++)
        {
            Pages[i].SetActive(i == page);
        }

        bool last = page == Pages.Length - 1;
        Buttons[0].Enabled = page > 0;
        Buttons[1].Object.SetActive(!last);
        Buttons[2].Object.SetActive(last);
        return true;
    }
}
