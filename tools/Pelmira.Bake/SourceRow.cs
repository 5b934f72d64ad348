/*
 * Reads a source file into rows whose cells are already in the form that the game's tokenizer
 * takes. ReadWords and ReadNumbers share Read and differ in how they split a line and check a
 * cell. Rows come lazily, so a missing file or a bad line throws only once a caller reaches it.
 */
using System.Globalization;

namespace Pelmira.Bake;

/// <summary>One line of a source file: its id, and its other cells as they stand in a table text.</summary>
internal sealed record SourceRow(string Place, int Id, string[] Values)
{
    /// <summary>
    /// Thousands separators are left out, so "1,000" is refused. An overflow such as 1e999 parses
    /// as infinity, which CheckNumber turns down.
    /// </summary>
    private const NumberStyles NumberForm = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    /// <summary>Reads rows whose cells stand between bars.</summary>
    public static IEnumerable<SourceRow> ReadWords(string file, int count) =>
        Read(file, count, line => line.Split('|', StringSplitOptions.TrimEntries), Quote);

    /// <summary>Reads rows whose cells stand between blanks.</summary>
    public static IEnumerable<SourceRow> ReadNumbers(string file, int count) =>
        Read(file, count, line => line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries), CheckNumber);

    private static IEnumerable<SourceRow> Read(string file, int count, Func<string, string[]> split, Func<string, string, string> toValue)
    {
        if (!File.Exists(file))
        {
            throw new SourceException(file, "The file is missing.");
        }

        foreach ((int index, string line) in File.ReadLines(file).Index())
        {
            // Skipped lines still count in the index, so a reported place is the true line.
            if (line.AsSpan().TrimStart() is [] or ['#', ..])
            {
                continue;
            }

            string place = $"{file}({index + 1})";
            string[] cells = split(line);
            // NumberStyles.None admits digits alone, which rules out negative ids.
            if (cells.Length != 1 + count || !int.TryParse(cells[0], NumberStyles.None, CultureInfo.InvariantCulture, out int id))
            {
                throw new SourceException(place, $"Expected an id and {count} more cells.");
            }

            yield return new SourceRow(place, id, [.. cells.Skip(1).Select(cell => toValue(place, cell))]);
        }
    }

    private static string Quote(string place, string cell)
    {
        // Outer quotes are optional; they let a text keep blanks at its ends, which trimming would
        // otherwise remove.
        string text = cell is ['"', .. var inner, '"'] ? inner : cell;
        return text.Contains('"') ? throw new SourceException(place, "A text cannot hold a straight double quote.") : $"\"{text}\"";
    }

    // The game's tokenizer knows an exponent only by an upper-case E.
    private static string CheckNumber(string place, string cell) =>
        double.TryParse(cell, NumberForm, CultureInfo.InvariantCulture, out double number) && double.IsFinite(number)
            ? cell.ToUpperInvariant()
            : throw new SourceException(place, $"'{cell}' is not a number.");
}
