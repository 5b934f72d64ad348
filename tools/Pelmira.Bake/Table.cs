/*
 * Describes the tables and composes each one's text by joining the words of one language with
 * numbers that all languages share. Compose reads the word rows, sorts them by id, merges in the
 * numbers and writes one line per row. The row sequences are lazy, so a fault in a source surfaces
 * while ById or the final Concat runs through them.
 */
namespace Pelmira.Bake;

/// <summary>A table's columns after the id: <paramref name="NumbersFirst"/> of its numbers, its words, then its other numbers.</summary>
internal sealed record Table(string Name, int Words, int Numbers = 0, int NumbersFirst = 0)
{
    /// <summary>
    /// Static fields are initialised in the order written, so Text and Speech must stand above All,
    /// or it would hold nulls in their place.
    /// </summary>
    private static readonly Table Text = new("text", Words: 1);
    private static readonly Table Speech = new("speech", Words: 1);

    public static IReadOnlyList<Table> All { get; } =
    [
        Text,
        Speech,
        new("player", Words: 3, Numbers: 3),
        new("present", Words: 3, Numbers: 7),
        new("sword", Words: 1, Numbers: 2),
        new("flower", Words: 2, Numbers: 5, NumbersFirst: 1),
        new("dailyquest", Words: 1, Numbers: 2),
        new("cashskill", Words: 2, Numbers: 1),
        new("challenge", Words: 1, Numbers: 5),
        new("cloth", Words: 1, Numbers: 4, NumbersFirst: 1),
        new("pet", Words: 3, Numbers: 6),
        new("monster", Words: 1, Numbers: 1),
        new("orb", Words: 2, Numbers: 15),
    ];

    /// <summary>The table's text in one language, as the game reads it.</summary>
    public string Compose(string sources, string language)
    {
        IEnumerable<SourceRow> rows = WordFiles(Path.Combine(sources, language)).SelectMany(file => SourceRow.ReadWords(file, Words));

        // A speech line begins with its list, not with an id of its own.
        if (this != Speech)
        {
            // Sorting fixes the row order whatever order the files came in, and refuses an id used
            // twice, even across files.
            rows = ById(rows).Values;
        }

        if (Numbers > 0)
        {
            rows = WithNumbers(rows, Path.Combine(sources, "numbers", Name + ".txt"), language);
        }

        return string.Concat(rows.Select(row => $"{row.Id} {string.Join(' ', row.Values)}\n"));
    }

    private static SortedDictionary<int, SourceRow> ById(IEnumerable<SourceRow> rows)
    {
        SortedDictionary<int, SourceRow> byId = [];
        foreach (SourceRow row in rows)
        {
            if (!byId.TryAdd(row.Id, row))
            {
                throw new SourceException(row.Place, $"The id {row.Id} is taken by {byId[row.Id].Place}.");
            }
        }

        return byId;
    }

    /// <summary>
    /// The text table is spread over several files in a folder of its own, the others have one file
    /// each.
    /// </summary>
    private string[] WordFiles(string folder) =>
        this == Text ? Directory.GetFiles(Path.Combine(folder, Name), "*.txt") : [Path.Combine(folder, Name + ".txt")];

    private IEnumerable<SourceRow> WithNumbers(IEnumerable<SourceRow> wordRows, string file, string language)
    {
        // Each number row is removed once its words are found, so what remains at the end has no
        // words.
        SortedDictionary<int, SourceRow> unused = ById(SourceRow.ReadNumbers(file, Numbers));
        foreach (SourceRow words in wordRows)
        {
            // The numbers go around the words: with NumbersFirst 1, numbers 7 1 1 1 1 and words
            // "a" "b" become 7 "a" "b" 1 1 1 1.
            yield return unused.Remove(words.Id, out SourceRow? numbers)
                ? words with { Values = [.. numbers.Values[..NumbersFirst], .. words.Values, .. numbers.Values[NumbersFirst..]] }
                : throw new SourceException(words.Place, $"Row {words.Id} has no numbers.");
        }

        // This runs only when the caller has read every row, as Concat does. The lowest id left
        // over is the one reported.
        if (unused.Values.FirstOrDefault() is { } wordless)
        {
            throw new SourceException(wordless.Place, $"Row {wordless.Id} has no words in '{language}'.");
        }
    }
}
