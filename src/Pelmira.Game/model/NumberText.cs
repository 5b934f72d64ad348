using System.Globalization;
using System.Text;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Model;

/// <summary>Plain numbers as the player reads them. Amounts with a unit suffix come from the hub's MakeNumberUnit.</summary>
public static class NumberText
{
    public static NumberFormatInfo Spanish { get; } = CultureInfo.GetCultureInfo("es-ES").NumberFormat;

    /// <summary>Spanish has its own number format; every other language uses the device's.</summary>
    public static NumberFormatInfo Format =>
        ScriptTool.m_iLanguage == (int)LANGUAGES.SPANISH ? Spanish : Host.Current.Device.Culture.NumberFormat;

    /// <summary>At most 7 significant digits, which hides a float's binary noise.</summary>
    public static string General(float value) => (value + 0f).ToString("G7", Format);

    /// <summary>At most 15 significant digits, so that 0.07 * 100 reads 7. Adding zero turns -0 into 0.</summary>
    public static string General(double value) => (value + 0d).ToString("G15", Format);

    /// <summary>The text that was built, without a new string if <paramref name="previous"/> reads the same.</summary>
    public static string ToStringOr(this StringBuilder built, string? previous) =>
        previous is not null && built.Equals(previous) ? previous : built.ToString();
}
