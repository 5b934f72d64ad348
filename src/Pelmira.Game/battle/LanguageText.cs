/*
 * Composes the text once in Write and again only if the label is read after the language has
 * changed.
 */
using Pelmira.Game.Tables;

namespace Pelmira.Game.Battle;

/// <summary>A label's text, put together again whenever the language changes while it is shown.</summary>
internal sealed class LanguageText
{
    private readonly Func<string> source;
    private Func<string> compose = static () => "";
    private int language;
    private string text = "";

    public LanguageText() => source = Read;

    public void Write(Label label, Func<string> compose)
    {
        // Kept because Read calls it again after a language change, so anything it captures must
        // still be valid then.
        this.compose = compose;
        (language, text) = (ScriptTool.m_iLanguage, compose());
        label.Source = source;
    }

    private string Read()
    {
        if (language != ScriptTool.m_iLanguage)
        {
            (language, text) = (ScriptTool.m_iLanguage, compose());
        }

        return text;
    }
}
