namespace Pelmira.Desktop;

internal static class SizeBucket
{
    /// <summary>Rounds a length in pixels up by at most an eighth, so that near sizes share one raster.</summary>
    public static int Above(float pixels, int most)
    {
        int whole = Math.Clamp((int)MathF.Ceiling(pixels - 0.01f), 1, most);
        int step = Math.Max(1, (int)BitOperations.RoundUpToPowerOf2((uint)whole) / 16);
        return Math.Min(most, (whole + step - 1) / step * step);
    }

    /// <summary>A software renderer compiles its shaders anew for each mix of sides that are powers of two, so textures avoid those.</summary>
    public static int OffPowerOfTwo(int pixels, int most) => BitOperations.IsPow2(pixels) ? Math.Min(most, pixels + pixels / 32) : pixels;
}
