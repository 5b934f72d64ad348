namespace Pelmira.Engine;

/// <summary>The language that the UI is shown in, which decides the font of shared characters.</summary>
public sealed class UiLanguage : SceneSingleton<UiLanguage>
{
    public string Name { get; set; } = "English";

    public FontScript Script => ScriptOf(Name);

    public static FontScript ScriptOf(string language) => language switch
    {
        "Korean" => FontScript.Korean,
        "Japanese" => FontScript.Japanese,
        "TChinese" => FontScript.Chinese,
        _ => FontScript.Latin,
    };
}
