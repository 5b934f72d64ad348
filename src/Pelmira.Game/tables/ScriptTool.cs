using System.Collections.Immutable;
using System.Security.Cryptography;
using System.Text;

namespace Pelmira.Game.Tables;

/// <summary>The game language, and where each language's tables lie and how they are deciphered.</summary>
public static class ScriptTool
{
    private const string m_key = BuildSettings.TableKey;

    private static readonly ImmutableArray<string> Folders = ["", "eng/", "jpn/", "twn/", "tur/", "spa/", "por/"];
    private static readonly ImmutableArray<string> ToolkitNames = ["Korean", "English", "Japanese", "TChinese", "Turkish", "Spanish"];

    /// <summary>The languages that have tables, in the order in which they load.</summary>
    public static ImmutableArray<LANGUAGES> TableLanguages { get; } = [.. Enum.GetValues<LANGUAGES>().Take(Folders.Length)];

    /// <summary>The game language as a <see cref="LANGUAGES"/> value; -1 until the first choice.</summary>
    public static int m_iLanguage
    {
        get => Choice.Language;
        set => Choice.Language = value;
    }

    /// <summary>The language follows the device's, because the player has chosen none.</summary>
    public static bool m_bAutoLanguage
    {
        get => Choice.IsAutomatic;
        set => Choice.IsAutomatic = value;
    }

    /// <summary>The game language that suits the device. Portuguese can only be chosen by hand.</summary>
    public static LANGUAGES SystemLanguage => Host.Current.Device.Culture.Name.Split('-', '_') switch
    {
        ["ja", ..] => LANGUAGES.JAPANESE,
        ["ko", ..] => LANGUAGES.KOREAN,
        ["es", ..] => LANGUAGES.SPANISH,
        ["tr", ..] => LANGUAGES.TURKISH,
        ["zh"] or ["zh", "Hant" or "TW" or "HK" or "MO", ..] => LANGUAGES.TCHINESE,
        _ => LANGUAGES.ENGLISH,
    };

    private static LanguageChoice Choice => GameLoop.Current.Kept<LanguageChoice>();

    public static string AssetPath(LANGUAGES language, string tableName) => $"script/{Folders[(int)language]}{tableName}";

    /// <summary>Turns an asset, Base64 of AES-256 cipher text, into the table text.</summary>
    public static string decryptData(string assetText)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(m_key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(assetText), PaddingMode.PKCS7));
    }

    public static void AutoselectLanguage()
    {
        Select(SystemLanguage);
        Log.Info("Language Auto Selected: " + UILanguage.Name);
    }

    /// <summary>Switches to a language as the player's own choice.</summary>
    public static void ChanegLanguage(LANGUAGES eLanguage)
    {
        if ((int)eLanguage != m_iLanguage)
        {
            m_bAutoLanguage = false;
            Select(eLanguage);
            Log.Info("Language Selected: " + UILanguage.Name);
        }
    }

    /// <summary>Switches the UI toolkit alone. It keeps its name when it has none for the new language.</summary>
    public static void SwitchToolkitLanguage(LANGUAGES language)
    {
        UILanguage.Script = ScriptOf(language);
        if ((uint)language < ToolkitNames.Length)
        {
            UILanguage.Name = ToolkitNames[(int)language];
        }
    }

    public static FontScript ScriptOf(LANGUAGES language) => language switch
    {
        LANGUAGES.KOREAN => FontScript.Korean,
        LANGUAGES.JAPANESE => FontScript.Japanese,
        LANGUAGES.TCHINESE => FontScript.Chinese,
        _ => FontScript.Latin,
    };

    private static void Select(LANGUAGES language)
    {
        m_iLanguage = (int)language;
        SwitchToolkitLanguage(language);
    }

    private sealed class LanguageChoice
    {
        public int Language { get; set; } = -1;

        public bool IsAutomatic { get; set; } = true;
    }
}
