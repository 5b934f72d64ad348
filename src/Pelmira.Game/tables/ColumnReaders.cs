namespace Pelmira.Game.Tables;

/// <summary>The parser's readers as expressions, so that a row reads as the list of its columns.</summary>
internal static class ColumnReaders
{
    public static int Int(this TextParser parser)
    {
        parser.GET_INT_VALUE(out int value);
        return value;
    }

    public static float Float(this TextParser parser)
    {
        parser.GET_FLOAT_VALUE(out float value);
        return value;
    }

    public static double Double(this TextParser parser)
    {
        parser.GET_FLOAT_VALUE(out double value);
        return value;
    }

    public static string String(this TextParser parser)
    {
        parser.GET_STRING_VALUE(out string value);
        return value;
    }

    /// <summary>A string in which a backslash and an n stand for a line break.</summary>
    public static string Lines(this TextParser parser) => parser.String().Replace(@"\n", "\n", StringComparison.Ordinal);
}
