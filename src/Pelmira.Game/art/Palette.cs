/*
 * Holds shared colours and patterns shapes with any colours given. Gradient blends neighbouring
 * stops, and PaintedUp calls it with a point's height turned into a share, so heights beyond
 * either end keep that end's stop. Striped and Segmented choose by the parity of a truncated
 * coordinate: with a count of 4, a v of 0.3 gives (int)1.2 = 1, which is odd, so the second colour
 * shows.
 */
namespace Pelmira.Game.Art;

/// <summary>The colours that the cast shares. Vary them with <see cref="Color.Lighter"/> and <see cref="Color.Darker"/>.</summary>
public static class Palette
{
    /// <summary>
    /// Read-only fields rather than constants, since each value comes from a call; they cannot
    /// serve as default arguments.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xFFFDFA);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Sand = Color.Hex(0xF6DFB4);
    public static readonly Color Straw = Color.Hex(0xF3CF7A);
    public static readonly Color Wood = Color.Hex(0xD29A5C);
    public static readonly Color Leather = Color.Hex(0x9A5F38);
    public static readonly Color Cocoa = Color.Hex(0x64402F);
    public static readonly Color Skin = Color.Hex(0xFFE6D2);

    public static readonly Color Lemon = Color.Hex(0xFFF08A);
    public static readonly Color Gold = Color.Hex(0xFFD447);
    public static readonly Color Amber = Color.Hex(0xE89B1C);
    public static readonly Color Orange = Color.Hex(0xFF9433);
    public static readonly Color Copper = Color.Hex(0xDD8250);
    public static readonly Color Coral = Color.Hex(0xFF8A78);
    public static readonly Color Scarlet = Color.Hex(0xF2453F);
    public static readonly Color Ruby = Color.Hex(0xE83358);
    public static readonly Color Wine = Color.Hex(0xA02348);
    public static readonly Color Rose = Color.Hex(0xFF6F9F);
    public static readonly Color Blush = Color.Hex(0xFFC4D8);

    public static readonly Color Lilac = Color.Hex(0xCDB2FA);
    public static readonly Color Violet = Color.Hex(0x9263E0);
    public static readonly Color Plum = Color.Hex(0x5E3A8C);
    public static readonly Color Ink = Color.Hex(0x3D3050);
    public static readonly Color Navy = Color.Hex(0x33428F);
    public static readonly Color Cobalt = Color.Hex(0x3B7BE8);
    public static readonly Color Sky = Color.Hex(0x4FB4F5);
    public static readonly Color Ice = Color.Hex(0xCDF1FF);
    public static readonly Color Aqua = Color.Hex(0x7FE3E0);
    public static readonly Color Teal = Color.Hex(0x25B2AC);

    public static readonly Color Mint = Color.Hex(0xB4F0C4);
    public static readonly Color Lime = Color.Hex(0xB2E55A);
    public static readonly Color Grass = Color.Hex(0x62C93F);
    public static readonly Color Pine = Color.Hex(0x2F8F55);

    public static readonly Color Silver = Color.Hex(0xE3EAF7);
    public static readonly Color Steel = Color.Hex(0xA5B4D2);
    public static readonly Color Slate = Color.Hex(0x68708F);

    /// <summary>The colour at a share of the way through evenly spaced stops.</summary>
    public static Color Gradient(float share, params ReadOnlySpan<Color> stops)
    {
        // Stretches the share over the gaps between stops, one fewer than the stops: 0.6 with
        // three stops gives 0.6 * 2 = 1.2.
        float along = Math.Clamp(share, 0, 1) * (stops.Length - 1);
        // A share of 1 lands on the last stop, which has none after it, so the index is held at
        // the last gap: 1 for three stops. At least two stops are needed, for a single one makes
        // the index -1 and the lookup throws.
        int index = Math.Min((int)along, stops.Length - 2);
        // The rest past the index is the blend within the gap: 1.2 goes 0.2 of the way from the
        // second stop to the third.
        return Color.Lerp(stops[index], stops[index + 1], along - index);
    }

    /// <summary>So many stripes along v, in two colours by turns.</summary>
    public static Shape Striped(this Shape shape, int count, Color first, Color second) =>
        shape.Patterned((_, v) => (int)(v * count) % 2 == 0 ? first : second);

    /// <summary>So many segments round u, in two colours by turns.</summary>
    public static Shape Segmented(this Shape shape, int count, Color first, Color second) =>
        shape.Patterned((u, _) => (int)(u * count) % 2 == 0 ? first : second);

    /// <summary>Paints a shape with a gradient between two heights.</summary>
    public static Shape PaintedUp(this Shape shape, float bottom, float top, params Color[] stops) =>
        shape.Painted(point => Gradient((point.Y - bottom) / (top - bottom), stops));
}
