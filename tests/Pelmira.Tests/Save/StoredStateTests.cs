/*
 * Covers how a record is stored as separate entries and loaded again. SavePlayData writes through
 * EncryptedValueStore into the headless machine's settings, whose dictionary the tests read and
 * edit directly. Every stored value has companion entries, a key index and a check hash, and reads
 * as missing when they do not agree. The tests pin number formats under different cultures, the
 * values used for missing entries, which changes a routine save writes, and what a rebirth resets.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Pelmira.Tests.Bench;

namespace Pelmira.Tests.Save;

public sealed class StoredStateTests
{
    private readonly Dictionary<string, object> entries = HeadlessGame.StartScene().Machine.Settings.Entries;

    /// <summary>
    /// Names with an underscore are the companions, such as A_used_key and A_encryption_check, and
    /// are left out.
    /// </summary>
    private string[] WrittenKeys => [.. entries.Keys.Where(key => !key.Contains('_')).Order()];

    [Fact]
    public void EveryValueComesBackWhateverTheNumberFormat()
    {
        GameSaveEncData data = States.Distinct();
        InCulture("en-US", () => data.SavePlayData());
        Assert.Equal(261, WrittenKeys.Length);
        Assert.DoesNotContain("Ticks", WrittenKeys);

        // SavePlayData does not write "Ticks", but loading reads it, so it is stored by hand for
        // the full comparison. German writes decimals with a comma, so loading would go wrong if
        // it followed the current culture.
        EncryptedValueStore.SetString("Ticks", $"{data.m_lLastSaveTick}");
        InCulture("de-DE", () => Assert.Equal(States.Values(data), States.Values(Load())));
    }

    /// <summary>
    /// Exponent form starts where the exponent reaches the 15 digits: 1e14 is still written out,
    /// 1e15 is not. The sixteenth digit of 1234567.891234567 is rounded away, and negative zero
    /// loses its sign.
    /// </summary>
    [Theory]
    [InlineData(1.5e20, "1.5E+20")]
    [InlineData(1e14, "100000000000000")]
    [InlineData(1e15, "1E+15")]
    [InlineData(1234567.891234567, "1234567.89123457")]
    [InlineData(-0.00001, "-1E-05")]
    [InlineData(-0.0, "0")]
    public void DoublesAreStoredToFifteenDigits(double gold, string text)
    {
        InCulture("de-DE", () => new GameSaveEncData { m_fGold = gold }.SavePlayData());
        Assert.Equal(text, entries["Gold"]);
    }

    /// <summary>
    /// The hash covers the value times 1000, rounded to a whole number and then to seven digits. So
    /// 1.5 gives 1500, -2.5 rounds away from zero to -3, and 12345.625 gives 12345625, which
    /// becomes 1.234563E+07.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "1500")]
    [InlineData(-0.0025f, "-3")]
    [InlineData(-0f, "0")]
    [InlineData(10_000f, "1E+07")]
    [InlineData(12_345.678f, "1.234568E+07")]
    [InlineData(12_345.625f, "1.234563E+07")]
    public void CheckValuesKeepTheirForm(float value, string valueText)
    {
        string[] keys =
        [
            BuildSettings.SaveCheckKey0, BuildSettings.SaveCheckKey1, BuildSettings.SaveCheckKey2,
            BuildSettings.SaveCheckKey3, BuildSettings.SaveCheckKey4,
        ];
        InCulture("de-DE", () => EncryptedValueStore.SetFloat("A", value));

        // The expected hash is rebuilt from the type name, the private key, the check key that the
        // stored index selects, and the value text. A change to any of these makes existing
        // entries unreadable.
        string signed = $"float_{BuildSettings.SavePrivateKey}_{keys[(int)entries["A_used_key"]]}_{valueText}";
        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed))), entries["A_encryption_check"]);
    }

    /// <summary>
    /// In turn: another value, the same number as text, an index past the five check keys, one
    /// below them, and an emptied hash.
    /// </summary>
    [Theory]
    [InlineData("A", 8)]
    [InlineData("A", "7")]
    [InlineData("A_used_key", 5)]
    [InlineData("A_used_key", -1)]
    [InlineData("A_encryption_check", "")]
    public void AnEditedEntryReadsAsMissing(string key, object edit)
    {
        EncryptedValueStore.SetInt("A", 7);
        Assert.Equal(7, EncryptedValueStore.GetInt("A", -1));
        entries[key] = edit;
        Assert.Equal((-1, "none"), (EncryptedValueStore.GetInt("A", -1), EncryptedValueStore.GetString("A", "none")));
    }

    [Fact]
    public void MissingAndUnusableEntriesLoadAsTheirMissingValues()
    {
        // These go in through the store and so carry matching hashes; it is the contents that make
        // them unusable. 1E+999, for one, is beyond the range of a double.
        EncryptedValueStore.SetString("Gold", "lots");
        EncryptedValueStore.SetString("Heart", "Infinity");
        EncryptedValueStore.SetString("Mythril", "1E+999");
        EncryptedValueStore.SetString("TotalTaps", "-1");
        EncryptedValueStore.SetString("Costumes", "");
        EncryptedValueStore.SetFloat("PlayTime", float.NaN);
        EncryptedValueStore.SetInt("BGMMuted", 2);

        // Starting from distinct values exposes any field that loading leaves untouched.
        GameSaveEncData data = States.Distinct();
        data.LoadPlayData();

        // For level, stage and event time the missing value is 0, whatever a new record holds. The
        // seed is copied over because each load without a stored one draws another, as the last
        // assertion shows.
        var expected = new GameSaveEncData { m_iLevel = 0, m_iStage = 0, m_fEventTime = 0, m_iRandomSeed = data.m_iRandomSeed };
        Assert.Equal(States.Values(expected), States.Values(data));
        Assert.Equal(("2" + new string('0', 99), 4, 1, -1), (data.m_Costumes, data.m_iDemonTowerKey, data.m_iMaxStage, data.m_iOrbLevel[32]));
        Assert.NotEqual(data.m_iRandomSeed, Load().m_iRandomSeed);
    }

    [Fact]
    public void ARoutineSaveWritesOnlyChangesAndOtherwiseAllocatesNothing()
    {
        GameSaveEncData data = States.Distinct();
        // SetValue does not copy the user id, so a distinct one would differ from the copy at
        // every save.
        data.m_sUserID = "";
        var copy = new GameSaveData();
        copy.SetValue(data);
        data.SavePlayData(copy);

        Assert.Equal(0, Allocation.OfWarm(() =>
        {
            data.SavePlayData(copy);
            copy.SetValue(data);
        }));

        // Only three of the four changes give a key: the tick is left to others to store. The pot
        // timer is written after a change of just 0.5, unlike the countdowns tested below.
        data.m_fGold++;
        data.m_iOrbLevel[32]++;
        data.m_fFlowerPotTimeLeft[1] -= 0.5f;
        data.m_lLastSaveTick++;
        data.SavePlayData(copy);
        Assert.Equal(["Gold", "OrbLevel32", "PotDay1"], WrittenKeys);
    }

    /// <summary>
    /// A countdown may drift from its saved value by 5 in either direction before a routine save
    /// writes it: 200 to 195 waits, 200 to 194.9 does not. From 3 to 0 is a small step, yet the
    /// skill and cash timers are written on reaching zero, while the event time still waits.
    /// </summary>
    [Theory]
    [InlineData(200, 195, "")]
    [InlineData(0, 4.5, "")]
    [InlineData(200, 194.9, "CashUsetime0 EventTime SkillCooltime2")]
    [InlineData(0, 600, "CashUsetime0 EventTime SkillCooltime2")]
    [InlineData(3, 0, "CashUsetime0 SkillCooltime2")]
    public void RunningCountdownsWaitForTheLastSave(float saved, float live, string routineKeys)
    {
        var data = new GameSaveEncData();
        var copy = new GameSaveData();
        data.m_fEventTime = data.m_fSkillCooltime[2] = data.m_fCashSkillUseTime[0] = saved;
        copy.SetValue(data);
        data.m_fEventTime = data.m_fSkillCooltime[2] = data.m_fCashSkillUseTime[0] = live;

        data.SavePlayData(copy);
        Assert.Equal(routineKeys, string.Join(' ', WrittenKeys));

        // The copy now equals the data, so a comparison alone would write nothing. withCountdowns
        // has to write the timers anyway, or values skipped earlier would be lost.
        copy.SetValue(data);
        data.SavePlayData(copy, withCountdowns: true);
        GameSaveEncData loaded = Load();
        Assert.Equal((live, live, live), (loaded.m_fEventTime, loaded.m_fSkillCooltime[2], loaded.m_fCashSkillUseTime[0]));
    }

    [Fact]
    public void ARebirthResetsTheRunAndKeepsTheRest()
    {
        GameSaveEncData data = States.Distinct();
        data.Reset(true);

        // Distinct gives the same record each time, so what remains here is exactly what Reset
        // changed, in property order.
        string[] reset = [.. States.Values(data).Except(States.Values(States.Distinct()))];
        Assert.Equal(
            "m_iStage m_iStageStep m_fGold m_iLevel m_iSkillLevel m_fSkillCooltime m_iOrbLevel m_iStaffLevel "
                + "m_fPlayTimeAfterRebirth m_fOfflineReward",
            string.Join(' ', reset.Select(value => value.Split('=')[0])));
        // Whatever was reset must have the value of a new record.
        Assert.Empty(reset.Except(States.Values(new GameSaveEncData())));
    }

    private static GameSaveEncData Load()
    {
        var data = new GameSaveEncData();
        data.LoadPlayData();
        return data;
    }

    /// <summary>
    /// The culture is restored even when an assertion throws, so it cannot leak into later tests on
    /// the same thread.
    /// </summary>
    private static void InCulture(string name, Action action)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
