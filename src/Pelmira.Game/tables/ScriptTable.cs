using System.Security.Cryptography;

namespace Pelmira.Game.Tables;

/// <summary>A table that reads its rows in every language when it is created, and serves those of the game language.</summary>
/// <typeparam name="TSelf">The table's own class.</typeparam>
/// <typeparam name="TRows">What holds the rows of one language.</typeparam>
/// <param name="tableName">The last part of its assets' paths.</param>
public abstract class ScriptTable<TSelf, TRows>(string tableName) : SceneSingleton<TSelf> where TSelf : ScriptTable<TSelf, TRows>
{
    // Rows never change once read, so every scene and game that is given the same assets shares them.
    private static volatile ParsedAssets? lastParsed;

    private ScriptLocale[] m_ScriptLocale = [];

    protected TextParser m_TextParser { get; } = new();

    /// <summary>The rows of the game language; none while no language is chosen.</summary>
    protected TRows CurrentRows
    {
        get
        {
            int language = ScriptTool.m_iLanguage;
            return (uint)language < m_ScriptLocale.Length ? m_ScriptLocale[language].m_Data : CreateRows();
        }
    }

    protected override void OnCreate()
    {
        string?[] assets = [.. ScriptTool.TableLanguages.Select(language => Host.Current.Assets.Load(PathOf(language)))];
        if (lastParsed is { } parsed && parsed.Assets.SequenceEqual(assets))
        {
            m_ScriptLocale = parsed.Locales;
            return;
        }

        m_ScriptLocale = [.. Enumerable.Range(0, (int)LANGUAGES.MAX_LANGUAGES).Select(_ => new ScriptLocale(CreateRows()))];
        foreach (LANGUAGES language in ScriptTool.TableLanguages)
        {
            try
            {
                LoadScript(language, assets[(int)language]);
            }
            catch (Exception error) when (error is FormatException or CryptographicException)
            {
                Log.Error($"Table {PathOf(language)} could not be loaded: {error.Message}");
                return;
            }
        }

        lastParsed = new ParsedAssets(assets, m_ScriptLocale);
    }

    protected abstract TRows CreateRows();

    /// <summary>Reads the rest of the row that began with <paramref name="key"/>, and keeps it.</summary>
    /// <exception cref="FormatException">The row cannot be kept.</exception>
    protected abstract void AddRow(TRows rows, int key);

    private string PathOf(LANGUAGES language) => ScriptTool.AssetPath(language, tableName);

    private void LoadScript(LANGUAGES language, string? asset)
    {
        m_TextParser.OpenTextString(ScriptTool.decryptData(asset ?? throw new FormatException("The asset is missing.")));
        for (int key = m_TextParser.Int(); m_TextParser.GetResult() != SCRIPT_TYPE.SCRIPT_TYPE_EOF; key = m_TextParser.Int())
        {
            AddRow(m_ScriptLocale[(int)language].m_Data, key);
        }

        m_TextParser.CloseTextFile();
    }

    private readonly record struct ScriptLocale(TRows m_Data);

    private sealed record ParsedAssets(string?[] Assets, ScriptLocale[] Locales);
}
