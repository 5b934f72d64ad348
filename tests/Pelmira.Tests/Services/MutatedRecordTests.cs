/*
 * Feeds thousands of damaged save records to one running game and checks that each is either
 * refused without a trace or gives a game that can be played on. Mutate changes one place in a
 * sound record, Load hands the result to GooglePlayController, and a changed slot0 tells whether
 * it was accepted. The game is shared by all rounds, so each record meets the state that the last
 * one left.
 */
using System.Text;
using System.Text.RegularExpressions;
using Pelmira.Tests.Model;
using Pelmira.Tests.Save;
using Pelmira.Tests.Screens;
using static Pelmira.Game.Screens.PopupController;

namespace Pelmira.Tests.Services;

public partial class MutatedRecordTests
{
    private const int Records = 3000;

    /// <summary>
    /// Mixes text that is no number, small values, and numbers too large for an int or for the
    /// field's range.
    /// </summary>
    private static readonly string[] Values =
    [
        "", "x", "true", "NaN", "INF", "-INF", "-1", "0", "1", "2", "5", "10", "20", "26", "29", "30", "99", "999", "1000", "1001", "3000", "3500",
        "9000", "100000", "0.5", "1e9", "1e38", "1e300", "1.7e308", "2147483647", "3155378975999999999", "9223372036854775807", "2222222222",
    ];

    private static readonly string[] Tabs = ["WeaponTab", "MagicTab", "PresentTab", "SkillTab"];

    private static readonly POPUP[] Panels =
        [POPUP.STATUS, POPUP.REBIRTH_DETAIL, POPUP.CHALLENGE, POPUP.DAILY_QUEST, POPUP.DAILY_REWARD, POPUP.DEMON_TOWER_MAIN, POPUP.CREATE_SWORD];

    [Fact]
    public void EachRecordLoadsIntoAGameThatPlaysOnOrChangesNothing()
    {
        // Refused records log errors, so the machine must expect them.
        HeadlessGame game = ServicePlay.Start(PreparedSaves.MidGame, new HeadlessMachine { Log = { ExpectsErrors = true } });
        game.FramesPerSecond = 4;
        string[] originals = [.. new[] { PreparedSaves.NewGame, PreparedSaves.MidGame, PreparedSaves.Maxed }.Select(RecordOf)];
        // The fixed seed makes a failing record come back on the next run. Adding or moving a call
        // to random changes the records after it.
        var random = new Random(9);
        int loaded = 0;
        for (int i = 0; i < Records; i++)
        {
            (string record, string change) = Mutate(originals[i % originals.Length], random);
            // The exception is caught so that the failure can name the record and its change.
            Exception? failure = Record.Exception(() => loaded += Load(game, record, random) ? 1 : 0);
            Assert.True(failure is null, $"Record {i}, {change}: {failure}");
        }

        // Between 300 and 2700 of the 3000 must load, or the changes would be testing just one of
        // the two outcomes.
        Assert.InRange(loaded, Records / 10, Records * 9 / 10);
    }

    /// <summary>
    /// Matches the text between an opening and a closing tag. The lookarounds leave the tags out,
    /// so the match can be replaced as it is.
    /// </summary>
    [GeneratedRegex(@"(?<=<[^/<>]+>)[^<>\n]+(?=</)")]
    private static partial Regex Value { get; }

    private static string RecordOf(Action<GameSaveEncData> prepare)
    {
        var save = new GameSaveEncData { m_Tutorial = new string(SeenFlag.Yes, BalanceController.MAX_TUTORIALS) };
        prepare(save);
        return ServicePlay.RecordOf(save);
    }

    private static (string Record, string Change) Mutate(string record, Random random)
    {
        int start = random.Next(record.Length);
        (int length, string text) = (Math.Min(random.Next(40), record.Length - start), $"{(char)random.Next(128)}");
        // One record in eight has up to 39 characters anywhere replaced by a single one, which may
        // break the XML. The others get a new value inside intact tags.
        if (random.Next(8) > 0)
        {
            // First a field and then a value from there on, or the long arrays would take most of the changes.
            int field = random.Next(record.AsSpan().Count("<m_"));
            // Searches field + 1 times, each from just after the last find. For field 2 it stops
            // at the third "<m_".
            int from = Enumerable.Range(0, field + 1).Aggregate(0, (at, _) => record.IndexOf("<m_", at + 1, StringComparison.Ordinal));
            // Half the time the search begins up to 99 characters further on, which reaches later
            // elements of an array. If no value follows, the first one in the record is used.
            from = Math.Min(from + random.Next(2) * random.Next(100), record.Length);
            Match value = Value.Match(record, from) is { Success: true } near ? near : Value.Match(record);
            (start, length, text) = (value.Index, value.Length, Values[random.Next(Values.Length)]);
        }

        return (record[..start] + text + record[(start + length)..], $"{record[Math.Max(0, start - 80)..start]} then '{text}'");
    }

    private static bool Load(HeadlessGame game, string record, Random random)
    {
        GooglePlayController cloud = GooglePlayController.Instance;
        (var slot, string[] before) = (cloud.slot0, Snapshot(game));
        cloud.SavedGameLoaded(SavedGameStatus.Success, Encoding.UTF8.GetBytes(record));
        bool loaded = cloud.slot0 != slot;
        if (loaded)
        {
            PlayOn(game, random);
        }
        else
        {
            Assert.Equal(POPUP.GENERIC_NOTICE, PopupPlay.Current);
            // Covers the game in memory and the stored save alike.
            Assert.Equal(before, Snapshot(game));
        }

        // Popups left open would get in the way of the next record.
        while (PopupPlay.Popups.IsEnabled())
        {
            PopupPlay.Popups.HidePopup();
        }

        game.Machine.Log.Lines.Clear();
        return loaded;
    }

    private static string[] Snapshot(HeadlessGame game) => [.. States.Values(game.Data), .. States.Values(Fixture.Stored())];

    /// <summary>
    /// Taps, a random tab and a random panel make the game use and draw the loaded values, so one
    /// that passed the checks but cannot be handled shows up as an exception.
    /// </summary>
    private static void PlayOn(HeadlessGame game, Random random)
    {
        game.Tap(new Vector2(400, 0));
        game.Tap(game.Find(Tabs[random.Next(Tabs.Length)]).Position.AsVector2());
        PopupPlay.Popups.ShowPopup(Panels[random.Next(Panels.Length)]);
        game.Advance(1);
    }
}
