using System.Globalization;
using static Pelmira.Game.Save.EncryptedValueStore;

namespace Pelmira.Game.Save;

/// <summary>How values of one type are kept in the stored settings.</summary>
/// <param name="Read">From the key and what a missing or unusable entry yields.</param>
/// <param name="IsDue">Whether a routine save writes, from the value at the save before and the value now.</param>
internal sealed record StoredForm<T>(Func<string, T, T> Read, Action<string, T> Write, Func<T, T, bool> IsDue);

internal static class StoredForm
{
    private const float CountdownJump = 5;

    public static StoredForm<int> Int { get; } = new(GetInt, SetInt, (saved, live) => saved != live);

    public static StoredForm<bool> Bool { get; } = new(
        (key, missing) => GetInt(key, missing ? 1 : 0) == 1,
        (key, value) => SetInt(key, value ? 1 : 0),
        (saved, live) => saved != live);

    public static StoredForm<string> Text { get; } = new(
        (key, missing) => GetString(key, "") is { Length: > 0 } text ? text : missing,
        SetString,
        (saved, live) => saved != live);

    public static StoredForm<long> Long { get; } = NumberText<long>("D", NumberStyles.Integer);

    public static StoredForm<ulong> Count { get; } = NumberText<ulong>("D", NumberStyles.Integer);

    public static StoredForm<double> Double { get; } = NumberText<double>("G15", NumberStyles.Float | NumberStyles.AllowThousands);

    public static StoredForm<float> Float(SaveWhen when) => new(
        (key, missing) => GetFloat(key, missing) is var value && float.IsFinite(value) ? value : missing,
        SetFloat,
        when switch
        {
            SaveWhen.Jumped => HasJumped,
            SaveWhen.JumpedOrEnded => (saved, live) => HasJumped(saved, live) || (saved > 0 && live <= 0),
            _ => (saved, live) => saved != live,
        });

    private static bool HasJumped(float saved, float live) => MathF.Abs(saved - live) > CountdownJump;

    // Never the device's number format: that can change between a save and the load. Adding zero turns -0 into 0.
    private static StoredForm<T> NumberText<T>(string format, NumberStyles styles) where T : struct, INumber<T> => new(
        (key, missing) => T.TryParse(GetString(key, ""), styles, CultureInfo.InvariantCulture, out T value) && T.IsFinite(value) ? value : missing,
        (key, value) => SetString(key, (value + T.Zero).ToString(format, CultureInfo.InvariantCulture)),
        (saved, live) => saved != live);
}
