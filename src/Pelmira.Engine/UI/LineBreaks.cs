using System.Text;

namespace Pelmira.Engine;

/// <summary>Where a line may end: at a space, and nearly anywhere in Chinese and Japanese.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー～…）」』】〉》々ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;?!)%";
    private const string NeverLast = "（「『【〈《(+";

    public static bool IsAllowed(Rune before, Rune after) =>
        after.Value == ' '
        || (before.Value != ' ' && (IsUnspaced(before) || IsUnspaced(after)) && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before));

    /// <summary>Serves on a host that has no fonts.</summary>
    public static float RoughAdvance(Rune glyph) => glyph.Value >= 0x2E80 ? 1 : 0.55f;

    // Korean is written with spaces and breaks at them.
    private static bool IsUnspaced(Rune glyph) => glyph.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;

    private static bool IsIn(string set, Rune glyph) => glyph.IsBmp && set.Contains((char)glyph.Value);
}
