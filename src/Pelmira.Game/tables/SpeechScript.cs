/*
 * Groups talk lines by the number that begins each row, so a key may repeat; the base loader reads
 * that key and AddRow the text.
 */
namespace Pelmira.Game.Tables;

/// <summary>The heroine's talk-balloon lines.</summary>
public sealed class SpeechScript() : ScriptTable<SpeechScript, List<SpeechScript.SpeechItemInfo>[]>("speech")
{
    /// <summary>The general lines, then those of her four grades of affection.</summary>
    public enum SPEECH_TYPE
    {
        SPEECH_BASE,
        SPEECH_LEVEL1,
        SPEECH_LEVEL2,
        SPEECH_LEVEL3,
        SPEECH_LEVEL4,
        MAX_SPEECHES,
    }

    /// <summary>One list for each <see cref="SPEECH_TYPE"/>.</summary>
    public IReadOnlyList<IReadOnlyList<SpeechItemInfo>> m_SpeechItemInfo => CurrentRows;

    protected override List<SpeechItemInfo>[] CreateRows() =>
        [.. Enumerable.Range(0, (int)SPEECH_TYPE.MAX_SPEECHES).Select(_ => new List<SpeechItemInfo>())];

    protected override void AddRow(List<SpeechItemInfo>[] rows, int key)
    {
        // Read the text even for a key that is then dropped, or the parser would take it for the
        // next key.
        var line = new SpeechItemInfo(m_iIndex: 0, m_iCondition: key, m_strTalk: m_TextParser.String());
        // The cast makes a negative key huge, so -1 and 5 both fail this test.
        if ((uint)key < rows.Length)
        {
            rows[key].Add(line);
        }
    }

    public sealed record SpeechItemInfo(int m_iIndex, int m_iCondition, string m_strTalk);
}
