namespace Pelmira.Game.Model;

/// <summary>Arithmetic for the prices that are reckoned in single precision.</summary>
internal static class SingleMath
{
    // By way of double, because the last bit of MathF's results differs between platforms, and a price with it.
    public static float Pow(float x, float y) => (float)Math.Pow(x, y);

    public static float Log10(float x) => (float)Math.Log10(x);

    /// <summary>The nearest whole number, halves to even.</summary>
    public static float Round(float x) =>
        MathF.Abs(x % 1) == 0.5f ? MathF.Round(x) : MathF.CopySign(MathF.Floor(MathF.Abs(x) + 0.5f), x);
}
