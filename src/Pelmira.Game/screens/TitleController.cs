/*
 * Picks the title picture on the first frame, then counts down and loads the game scene when the
 * time runs out. On iOS a touch ends the wait early.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Save;
using Pelmira.Game.Scenes;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

/// <summary>Shows the title in the player's language for a moment, then loads the game.</summary>
public sealed class TitleController : Component
{
    private const string Notice = "Pelmira  ·  ";

    private float m_fTitleTimer = 0.1f;

    public required Label Footer { get; init; }

    /// <summary>The general title, then the Korean, Japanese and Chinese ones.</summary>
    public required Sprite[] m_TitleLocals { get; init; }

    private static bool OnIOS => Host.Current.Device.Platform == DevicePlatform.IOS;

    protected override void OnFirstFrame()
    {
        m_fTitleTimer = OnIOS ? 5 : 0.5f;
        Footer.Text = Notice + PlatformNaming.Version;

        // With nothing stored this is -1, and a value outside the table languages gives way to the
        // system's language.
        var stored = (LANGUAGES)EncryptedValueStore.GetInt(BalanceController.LanguageKey, -1);
        LANGUAGES language = ScriptTool.TableLanguages.Contains(stored) ? stored : ScriptTool.SystemLanguage;
        ScriptTool.SwitchToolkitLanguage(language);

        // These indices must follow the order of m_TitleLocals.
        int shown = language switch
        {
            LANGUAGES.KOREAN => 1,
            LANGUAGES.JAPANESE => 2,
            LANGUAGES.TCHINESE => 3,
            _ => 0,
        };
        for (int i = 0; i < m_TitleLocals.Length; i++)
        {
            m_TitleLocals[i].Object.SetActive(i == shown);
        }
    }

    protected override void OnFrame()
    {
        m_fTitleTimer -= GameTime.Delta;
        // The pattern needs a first touch that began in this frame, so a finger already resting on
        // the screen does not skip the title.
        if (m_fTitleTimer < 0 || (OnIOS && Input.Current.Touches is [{ Phase: TouchPhase.Began }, ..]))
        {
            GameLoop.Current.LoadScene(GameScenes.Game);
        }
    }
}
