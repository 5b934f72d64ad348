using System.Globalization;
using System.Text;

namespace Pelmira.Game.Model;

// Amounts as the player reads them: 1.23a for thousands, then b to z, aa and on to cx.
public sealed partial class BalanceController
{
    private const int NumberUnits = 102;

    // Parsed, because a computed power of ten need not be the nearest double.
    private static readonly double[] m_fNumberUnit =
        [.. Enumerable.Range(1, NumberUnits).Select(unit => double.Parse($"1e{3 * unit}", CultureInfo.InvariantCulture))];

    private static readonly string[] m_sNumberUnit = [.. Enumerable.Range(0, NumberUnits).Select(UnitSuffix)];

    private readonly StringBuilder m_StringBuilder = new();

    /// <summary>The number format while the language is Spanish.</summary>
    public NumberFormatInfo m_nfi => NumberText.Spanish;

    /// <summary>A whole count, with digit grouping.</summary>
    public string MakeNumberUnit(int lNumber) => lNumber.ToString("n0", NumberText.Format);

    /// <summary>An amount cut, not rounded, to two decimals of its unit.</summary>
    /// <param name="previous">Returned again if it is still right, as it mostly is for a large amount that changes a little.</param>
    public string MakeNumberUnit(double fNumber, string? previous = null)
    {
        if (fNumber < m_fNumberUnit[0])
        {
            return Spell((int)fNumber, "0").ToStringOr(previous);
        }

        int unit = FindUnit(fNumber);
        double shown = fNumber / m_fNumberUnit[unit];
        if (unit < NumberUnits - 1)
        {
            shown -= 0.005;
        }

        // "0.00" rounds the 15-digit decimal form. "F2" rounds the exact binary value, and would show 1230 as 1.22a.
        return Spell(shown, "0.00").Append(m_sNumberUnit[unit]).ToStringOr(previous);
    }

    /// <summary>The amount that <see cref="MakeNumberUnit(double)"/> shows, so that a price is charged as it reads.</summary>
    public double MakeNumberSimple(double fNumber)
    {
        if (fNumber < m_fNumberUnit[0] || double.IsInfinity(fNumber))
        {
            return Math.Floor(fNumber);
        }

        int unit = FindUnit(fNumber);
        return fNumber - fNumber % (unit < NumberUnits - 1 ? m_fNumberUnit[unit] * 0.01 : 1e304);
    }

    private StringBuilder Spell(double number, string format)
    {
        Span<char> digits = stackalloc char[32];
        number.TryFormat(digits, out int length, format, NumberText.Format);
        return m_StringBuilder.Clear().Append(digits[..length]);
    }

    private static int FindUnit(double amount)
    {
        int found = Array.BinarySearch(m_fNumberUnit, amount);
        return Math.Max(0, found >= 0 ? found : ~found - 1);
    }

    private static string UnitSuffix(int unit)
    {
        const string Letters = "abcdefghijklmnopqrstuvwxyz";
        (int round, int letter) = Math.DivRem(unit, Letters.Length);
        return round == 0 ? $"{Letters[letter]}" : $"{Letters[round - 1]}{Letters[letter]}";
    }
}
