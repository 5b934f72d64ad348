using System.Globalization;
using static Pelmira.Game.Tables.SCRIPT_TYPE;

namespace Pelmira.Game.Tables;

/// <summary>
/// Cuts a table text into numbers, quoted strings, bare words and braces. The value readers never check a token's kind:
/// one that meets another kind, or the end, stores the last value of its own kind again.
/// </summary>
public sealed class TextParser
{
    private const int LongestNumber = 255;

    /// <summary>What is still unread.</summary>
    private ReadOnlyMemory<char> m_TextFile;
    private SCRIPT_TYPE m_eResult;

    public string m_TextBuffer { get; private set; } = "";

    public double m_dNumberBuffer { get; private set; }

    /// <summary>Starts on a text, which ends at its first NUL. The last token and both buffers stay as they are.</summary>
    public bool OpenTextString(string text)
    {
        int nul = text.IndexOf('\0');
        m_TextFile = text.AsMemory(0, nul < 0 ? text.Length : nul);
        return true;
    }

    public void CloseTextFile() => m_TextFile = default;

    public SCRIPT_TYPE GetResult() => m_eResult;

    /// <summary>Reads the next token; false at the end of the text.</summary>
    /// <exception cref="FormatException">A number is malformed or too long.</exception>
    public bool GetToken()
    {
        SkipBlanksAndComments();
        m_eResult = m_TextFile.Span switch
        {
            [] => SCRIPT_TYPE_EOF,
            ['{', ..] => ReadMark(SCRIPT_TYPE_LEFT_BRACE),
            ['}', ..] => ReadMark(SCRIPT_TYPE_RIGHT_BRACE),
            ['"', ..] => ReadString(),
            [(>= '0' and <= '9') or '+' or '-' or '.' or 'E', ..] => ReadNumber(),
            _ => ReadWord(),
        };
        return m_eResult != SCRIPT_TYPE_EOF;
    }

    /// <summary>Truncates toward zero and clamps to the range of an int.</summary>
    public void GET_INT_VALUE(out int value)
    {
        GetToken();
        value = double.ConvertToInteger<int>(m_dNumberBuffer);
    }

    public void GET_FLOAT_VALUE(out double value)
    {
        GetToken();
        value = m_dNumberBuffer;
    }

    public void GET_FLOAT_VALUE(out float value)
    {
        GetToken();
        value = (float)m_dNumberBuffer;
    }

    public void GET_STRING_VALUE(out string value)
    {
        GetToken();
        value = m_TextBuffer;
    }

    private void SkipBlanksAndComments()
    {
        while (true)
        {
            TakeUpTo(m_TextFile.Span.IndexOfAnyExcept(" \t\r\n\uFEFF\uFFFE"));
            if (m_TextFile.Span is not ['/', '/', ..])
            {
                return;
            }

            TakeUpTo(m_TextFile.Span.IndexOf('\n'));
        }
    }

    private SCRIPT_TYPE ReadMark(SCRIPT_TYPE kind)
    {
        SkipOne();
        return kind;
    }

    private SCRIPT_TYPE ReadString()
    {
        SkipOne();
        m_TextBuffer = TakeUpTo(m_TextFile.Span.IndexOf('"')).ToString();
        SkipOne();
        return SCRIPT_TYPE_STRING;
    }

    private SCRIPT_TYPE ReadNumber()
    {
        ReadOnlySpan<char> run = TakeUpTo(m_TextFile.Span.IndexOfAnyExcept("0123456789+-.Ex"));
        if (run.Length > LongestNumber || !double.TryParse(run, NumberStyles.Float, CultureInfo.InvariantCulture, out double number))
        {
            throw new FormatException($"'{run}' is not a number.");
        }

        m_dNumberBuffer = number;
        return SCRIPT_TYPE_NUMBER;
    }

    private SCRIPT_TYPE ReadWord()
    {
        m_TextBuffer = TakeUpTo(m_TextFile.Span.IndexOfAny(" \t\r\n")).ToString();
        return SCRIPT_TYPE_COMMAND;
    }

    private void SkipOne() => TakeUpTo(Math.Min(1, m_TextFile.Length));

    /// <summary>Takes the characters before a search's hit, or all the rest when it found nothing.</summary>
    private ReadOnlySpan<char> TakeUpTo(int index)
    {
        ReadOnlySpan<char> taken = index < 0 ? m_TextFile.Span : m_TextFile.Span[..index];
        m_TextFile = m_TextFile[taken.Length..];
        return taken;
    }
}
