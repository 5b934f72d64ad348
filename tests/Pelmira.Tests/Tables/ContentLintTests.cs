/*
 * Checks the words of the shipped language tables: text ids match texts, placeholders match what
 * callers fill, and the fonts can draw each character. Each theory runs once per table language,
 * and Start opens a headless scene in that language, after which the script singletons give its
 * rows. AllWords flattens those rows into Words records, which carry a place for failure messages
 * and the placeholders to expect. The tables are shared global state, so what AllWords returns
 * depends on the language in force when it is called.
 */
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Pelmira.Desktop;
using SkiaSharp;

namespace Pelmira.Tests.Tables;

/// <summary>Holds the shipped words to what the code needs of them.</summary>
public partial class ContentLintTests
{
    /// <summary>
    /// A lookup accepts two constants with the same number, where a dictionary would throw here;
    /// the pair then shows up as a group of two names, which the test reports.
    /// </summary>
    private static readonly ILookup<int, string> TextIdNames = typeof(TextId).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral)
        .ToLookup(field => (int)field.GetRawConstantValue()!, field => field.Name);

    public static TheoryData<LANGUAGES> Languages => [.. ScriptTool.TableLanguages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextIdHasATextAndEveryTextAnId(LANGUAGES language)
    {
        Start(language);

        // Collects the names whose number is shared or has no text; the next check goes the other
        // way and finds texts whose number no constant has.
        Assert.Empty(TextIdNames.Where(names => names.Count() > 1 || !GlobalText.Text.ContainsKey(names.Key)).SelectMany(names => names));
        Assert.DoesNotContain(GlobalText.Text, text => !TextIdNames.Contains(text.Key));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void WordsHaveThePlaceholdersThatTheirCallersFill(LANGUAGES language)
    {
        Start(LANGUAGES.ENGLISH);
        // The English texts must be copied out before the language changes. ToDictionary also
        // throws if two words claim the same place.
        Dictionary<string, string> english = AllWords().ToDictionary(words => words.Place, words => words.Text);
        ScriptTool.ChanegLanguage(language);

        Assert.All(AllWords(), words =>
        {
            // Parse throws on a malformed format such as "{0", so a text that would break
            // string.Format fails here.
            CompositeFormat.Parse(words.Text);
            Assert.Equal(words.Placeholders ?? PlaceholdersOf(english[words.Place]), PlaceholdersOf(words.Text));
            // This looks for a backslash followed by the letter n, left over after loading; a real
            // line break passes.
            Assert.DoesNotContain(@"\n", words.Text);
            Assert.NotEmpty(words.Text);
        });
        Assert.All(SpeechScript.Instance.m_SpeechItemInfo, lines => Assert.True(lines.Count >= 12));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCharacterIsInTheLanguagesOwnFont(LANGUAGES language)
    {
        Assert.SkipUnless(FontLibrary.Shipped.IsComplete, "The build could not restore the fonts.");
        Start(language);

        // Walks runes, not chars, so a surrogate pair counts as one character, and gathers the
        // faults first so that one run lists them all.
        string[] faults =
        [
            .. from words in AllWords()
               from glyph in words.Text.EnumerateRunes()
               where !Rune.IsWhiteSpace(glyph) && !Shows(glyph)
               select $"{glyph} in {words.Place}",
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    // A font may list a character and leave its glyph blank.
    private static bool Shows(Rune glyph)
    {
        using SKPath shape = FontLibrary.Shipped.Shape(glyph, UILanguage.Script, size: 32);
        return FontLibrary.Shipped.Has(glyph, UILanguage.Script) && !shape.IsEmpty;
    }

    private static void Start(LANGUAGES language) => HeadlessGame.StartScene(_ => ScriptTool.ChanegLanguage(language));

    /// <summary>
    /// Repeats and order are ignored, since a translation may move or reuse a value: "{1} of {0}"
    /// and "{0}: {1}, {0}" both give "{0}{1}".
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Concat(Placeholder().Matches(text).Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// A format suffix is part of the match, so "{0:N0}" and "{0}" count as different placeholders.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();

    private static IEnumerable<Words> AllWords()
    {
        // Unlike null, these are fixed demands: the empty one allows no placeholder, and the other
        // requires "{0}" and nothing else.
        const string None = "", One = "{0}";
        IReadOnlyDictionary<int, PlayerScript.PlayerItemInfo> player = PlayerScript.Instance.m_PlayerItemInfo;
        IReadOnlyDictionary<int, PresentScript.PresentItemInfo> presents = PresentScript.Instance.m_PresentItemInfo;
        IReadOnlyDictionary<int, PetScript.PetItemInfo> pets = PetScript.Instance.m_PetItemInfo;
        IReadOnlyDictionary<int, CashSkillScript.CashSkillItemInfo> cashSkills = CashSkillScript.Instance.m_CashSkillItemInfo;
        // Player rows up to MAX_SKILLS describe an effect with a value, later ones are plain, so
        // they are listed apart. Row 0 of the cash skills likewise has a value in its description,
        // which is left out of the plain cells and added by itself. Speech lines are numbered
        // straight through all lists, not within each.
        return
        [
            .. GlobalText.Text.Select(text => new Words($"text {text.Key}", text.Value, Placeholders: null)),
            .. Cells("player", player, None, row => [row.m_strName]),
            .. Cells("player effect", player.Where(row => row.Key <= BalanceController.MAX_SKILLS), One,
                row => [row.m_strDesc, row.m_strUpgrade]),
            .. Cells("player description", player.Where(row => row.Key > BalanceController.MAX_SKILLS), None, row => [row.m_strDesc]),
            .. Cells("present", presents, None, row => [row.m_strName, row.m_strDesc]),
            .. Cells("present effect", presents, One, row => [row.m_strEffectDesc]),
            .. Cells("pet", pets, None, row => [row.m_strName, row.m_strDesc]),
            .. Cells("pet effect", pets, One, row => [row.m_strEffectDesc]),
            .. Cells("cashskill", cashSkills, None, row => row.m_iIndex == 0 ? [row.m_strName] : [row.m_strName, row.m_strDesc]),
            new Words("cashskill gold", cashSkills[0].m_strDesc, One),
            .. Cells("orb", OrbScript.Instance.m_OrbltemInfo, None, row => [row.m_strName, row.m_strDesc]),
            .. Cells("flower", FlowerScript.Instance.m_FlowerItemInfo, None, row => [row.m_strName, row.m_strDesc]),
            .. Cells("sword", SwordScript.Instance.m_SwordInfo, None, row => [row.m_strName]),
            .. Cells("cloth", ClothScript.Instance.m_ClothltemInfo, None, row => [row.m_strName]),
            .. Cells("monster", MonsterScript.Instance.m_MonsterItemInfo, None, row => [row.m_strName]),
            .. Cells("dailyquest", DailyQuestScript.Instance.m_DayQuestItemInfo, None, row => [row.m_strName]),
            .. Cells("challenge", ChallengeScript.Instance.m_ChallengeItemInfo, One, row => [row.m_strName]),
            .. SpeechScript.Instance.m_SpeechItemInfo.SelectMany(lines => lines)
                .Select((line, i) => new Words($"speech {i}", line.m_strTalk, None)),
        ];
    }

    /// <summary>
    /// Columns count from 0 in each call, so every call needs its own table label: two calls
    /// labelled "player" would both yield "player 3.0" and break the dictionary of English places.
    /// </summary>
    private static IEnumerable<Words> Cells<TRow>(
        string table, IEnumerable<KeyValuePair<int, TRow>> rows, string placeholders, Func<TRow, string[]> cells) =>
        rows.SelectMany(row => cells(row.Value).Select((text, column) => new Words($"{table} {row.Key}.{column}", text, placeholders)));

    /// <param name="Placeholders">Those it must have; null for the same as in English.</param>
    private sealed record Words(string Place, string Text, string? Placeholders);
}
