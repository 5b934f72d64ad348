/*
 * Pins down how TextParser cuts a table text into tokens and turns numbers into ints. Open gives a
 * text to a fresh parser, which the tests step through with GetToken or with the typed GET calls.
 */
using System.Globalization;

namespace Pelmira.Tests.Tables;

public class TextParserTests
{
    /// <summary>
    /// Only an upper-case E makes an exponent, so 1e5 splits into the number 1 and the word e5. An
    /// unclosed string runs to the end, and a zero character ends the text.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData(" \t\r\n\uFEFF// only a comment", "")]
    [InlineData("\uFEFF12 \"a b\" word { }", "12 'a b' <word> { }")]
    [InlineData("12//note\n34", "12 34")]
    [InlineData("1E5 1e5 -.5 +2. 1E-2", "100000 1 <e5> -0.5 2 0.01")]
    [InlineData("\"\" \"a//b\\n{\"tail w\"x}//y", "'' 'a//b\\n{' <tail> <w\"x}//y>")]
    [InlineData("/x / \"unclosed", "</x> </> 'unclosed'")]
    [InlineData("a\0b", "<a>")]
    public void CutsATextIntoTokens(string text, string tokens)
    {
        TextParser parser = Open(text);
        List<string> read = [];
        while (parser.GetToken())
        {
            read.Add(parser.GetResult() switch
            {
                SCRIPT_TYPE.SCRIPT_TYPE_NUMBER => parser.m_dNumberBuffer.ToString(CultureInfo.InvariantCulture),
                SCRIPT_TYPE.SCRIPT_TYPE_STRING => $"'{parser.m_TextBuffer}'",
                SCRIPT_TYPE.SCRIPT_TYPE_COMMAND => $"<{parser.m_TextBuffer}>",
                SCRIPT_TYPE.SCRIPT_TYPE_LEFT_BRACE => "{",
                _ => "}",
            });
        }

        Assert.Equal(tokens, string.Join(' ', read));
        Assert.False(parser.GetToken());
    }

    [Fact]
    public void RefusesMalformedAndOverlongNumbers()
    {
        // 255 digits are the longest number accepted. "End" is refused because its upper-case E is
        // taken as the start of a number.
        Assert.True(Open(new string('1', 255)).GetToken());
        Assert.All(["1.2.3", "1-2", "-", ".", "End", "1E", "0x10", new string('1', 256)],
            text => Assert.Throws<FormatException>(() => Open(text).GetToken()));
    }

    [Fact]
    public void IntsAreTruncatedAndClampedAndAWrongKindRepeatsTheLastValue()
    {
        TextParser parser = Open("-3.7 3.99 1E12 -1E12 \"name\" 7");
        // The fifth read meets "name" and gives the last number again.
        Assert.All([-3, 3, int.MaxValue, int.MinValue, int.MinValue], expected =>
        {
            parser.GET_INT_VALUE(out int value);
            Assert.Equal(expected, value);
        });
        parser.GET_STRING_VALUE(out string text);
        Assert.Equal("name", text);
    }

    private static TextParser Open(string text)
    {
        var parser = new TextParser();
        parser.OpenTextString(text);
        return parser;
    }
}
