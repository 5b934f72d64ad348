namespace Pelmira.Engine;

/// <summary>The language that the interface is set to. It outlasts the scenes.</summary>
public sealed class UILanguage
{
    private string name = "English";
    private FontScript script;

    public static string Name
    {
        get => Current.name;
        set => Current.name = value;
    }

    /// <summary>The script whose font is asked first for a glyph.</summary>
    public static FontScript Script
    {
        get => Current.script;
        set => Current.script = value;
    }

    private static UILanguage Current => GameLoop.Current.Kept<UILanguage>();
}
