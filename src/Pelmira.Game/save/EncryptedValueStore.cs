/*
 * Keeps each setting as three entries: the value, a hash of it, and the index of the check key
 * used in that hash. The setters store the value and hand its text to Sign, which draws the check
 * key at random. The getters read the value back and let IsSigned rebuild the hash from the stored
 * index; without a match the caller gets the default. A value must give the same text both ways,
 * so ValueText and CheckValue are shared.
 */
using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Pelmira.Game.Save;

/// <summary>
/// The stored settings with a check value beside every entry, so that one edited outside the game reads as missing.
/// Nothing here flushes.
/// </summary>
public static class EncryptedValueStore
{
    /// <summary>
    /// Part of each hash: with another value every entry already stored reads as missing, the level
    /// included, and the game finds no save.
    /// </summary>
    private const string privateKey = BuildSettings.SavePrivateKey;

    /// <summary>
    /// Stored entries refer to these by position, so reordering them invalidates the checks made
    /// with those that moved.
    /// </summary>
    private static readonly ImmutableArray<string> keys =
    [
        BuildSettings.SaveCheckKey0,
        BuildSettings.SaveCheckKey1,
        BuildSettings.SaveCheckKey2,
        BuildSettings.SaveCheckKey3,
        BuildSettings.SaveCheckKey4,
    ];

    private static readonly ConcurrentDictionary<string, (string Check, string UsedKey)> Companions = new();

    private static IStoredSettings Settings => Host.Current.Settings;

    public static void SetInt(string key, int value)
    {
        Settings.SetInt(key, value);
        Sign(key, "int", ValueText(value));
    }

    public static void SetFloat(string key, float value)
    {
        Settings.SetFloat(key, value);
        Sign(key, "float", ValueText(value));
    }

    public static void SetString(string key, string value)
    {
        Settings.SetString(key, value);
        Sign(key, "string", value);
    }

    public static int GetInt(string key, int defaultValue = 0) => TryGetInt(Settings, key, out int value) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0)
    {
        float value = Settings.GetFloat(key, 0);
        return IsSigned(Settings, key, "float", ValueText(value)) ? value : defaultValue;
    }

    public static string GetString(string key, string defaultValue)
    {
        string value = Settings.GetString(key, "");
        return IsSigned(Settings, key, "string", value) ? value : defaultValue;
    }

    /// <summary>Reads from any store, even before a game runs.</summary>
    public static bool TryGetInt(IStoredSettings settings, string key, out int value)
    {
        value = settings.GetInt(key, 0);
        return IsSigned(settings, key, "int", ValueText(value));
    }

    private static void Sign(string key, string type, string valueText)
    {
        // Were the draw exactly 1, the product would be 5, one past the last index; the cap makes
        // it 4.
        int used = Math.Min((int)(GameRandom.Value() * keys.Length), keys.Length - 1);
        (string check, string usedKey) = CompanionsOf(key);
        Settings.SetString(check, CheckValue(type, valueText, used));
        Settings.SetInt(usedKey, used);
    }

    private static bool IsSigned(IStoredSettings settings, string key, string type, string valueText)
    {
        (string check, string usedKey) = CompanionsOf(key);
        int used = settings.GetInt(usedKey, 0);
        // The range is tested before keys is indexed. A missing index reads as 0 and passes, but
        // then the absent check matches no hash.
        return used >= 0 && used < keys.Length && settings.GetString(check, "") == CheckValue(type, valueText, used);
    }

    private static (string Check, string UsedKey) CompanionsOf(string key) =>
        Companions.GetOrAdd(key, static key => (key + "_encryption_check", key + "_used_key"));

    /// <summary>
    /// With the type in the text, an entry signed as the string 5 does not pass as the int 5.
    /// </summary>
    private static string CheckValue(string type, string valueText, int used) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{type}_{privateKey}_{keys[used]}_{valueText}")));

    private static string ValueText(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Whole thousandths, to seven digits. Adding zero turns -0 into 0; the next number away from zero rounds halves that way.
    private static string ValueText(float value)
    {
        double thousandths = MathF.Floor(value * 1000f) + 0.0;
        // This way 12345665 thousandths become 1.234567E+07, where halves to even would give
        // 1.234566E+07.
        double outward = thousandths > 0 ? Math.BitIncrement(thousandths) : thousandths < 0 ? Math.BitDecrement(thousandths) : thousandths;
        return outward.ToString("G7", CultureInfo.InvariantCulture);
    }
}
