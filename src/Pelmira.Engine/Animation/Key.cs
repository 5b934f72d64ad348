namespace Pelmira.Engine;

/// <summary>
/// A value at a share of a clip's length, and the easing on the way to it. Written as a tuple:
/// <c>(at, x, y, z)</c>, <c>(at, x, y, z, ease)</c>, or <c>(at, all three)</c>.
/// </summary>
public readonly record struct Key(float At, Vector3 Value, Ease Ease = Ease.InOut)
{
    public static implicit operator Key((float At, float Value) key) => new(key.At, new Vector3(key.Value));

    public static implicit operator Key((float At, float X, float Y, float Z) key) => new(key.At, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Key((float At, float X, float Y, float Z, Ease Ease) key) =>
        new(key.At, new Vector3(key.X, key.Y, key.Z), key.Ease);

    /// <summary>The value of rising keys at a time; the first and the last hold beyond the ends.</summary>
    internal static Vector3 Sample(Key[] keys, float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            (Key from, Key to) = (keys[i - 1], keys[i]);
            if (time < to.At)
            {
                return time <= from.At ? from.Value : Vector3.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.At) / (to.At - from.At)));
            }
        }

        return keys[^1].Value;
    }
}
