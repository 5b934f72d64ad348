/*
 * Holds the palette that the panel builders share, as read-only values set once when the class is
 * first used. The plain names colour glows and grounds, as Gold does the rays behind a prize,
 * while the Ink names are deeper shades for text on light boxes. A change here reaches every panel
 * that names the colour.
 */
namespace Pelmira.Game.Scenes;

/// <summary>The interface's colours.</summary>
public static class Theme
{
    public static readonly Color Border = Color.Hex(0x2F1B3F);
    public static readonly Color Plum = Color.Hex(0x4A2F66);
    public static readonly Color Lilac = Color.Hex(0xD9C4F2);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Gold = Color.Hex(0xFFD447);
    public static readonly Color Green = Color.Hex(0x62C93F);
    public static readonly Color Sky = Color.Hex(0x4FB4F5);
    public static readonly Color Rose = Color.Hex(0xFF6F9F);
    public static readonly Color Ruby = Color.Hex(0xE83358);
    public static readonly Color Mythril = Color.Hex(0x9FE3EE);

    /// <summary>Round the text on a disabled button.</summary>
    public static readonly Color DisabledOutline = Color.Hex(0x5B4F66);

    // Dark enough to read on cream.
    public static readonly Color Ink = Color.Hex(0x4A2B4F);
    /// <summary>
    /// Faded to 0.4, it also tints the page dots of the opening story.
    /// </summary>
    public static readonly Color SoftInk = Color.Hex(0x7D5A68);
    /// <summary>
    /// Gold is too pale for text on a light box, so amounts take this darker shade.
    /// </summary>
    public static readonly Color GoldInk = Color.Hex(0xB2600C);
    public static readonly Color GreenInk = Color.Hex(0x2C7F2A);
    public static readonly Color RoseInk = Color.Hex(0xC92F6C);
    public static readonly Color SkyInk = Color.Hex(0x2467B8);
}
