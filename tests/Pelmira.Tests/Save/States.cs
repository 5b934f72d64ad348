/*
 * Supplies save records for the other tests: one filled with recognisable values, and a way to
 * print a record so that two can be compared. Both walk the same reflected list of PlayerState
 * properties, so a property added there is covered without a change here. The numbering restarts
 * on each call, so two calls to Distinct give equal records.
 */
using System.Globalization;
using System.Reflection;

namespace Pelmira.Tests.Save;

internal static class States
{
    private static readonly PropertyInfo[] Properties = typeof(PlayerState).GetProperties();

    /// <summary>A record in which no value is its default and no two numbers are the same.</summary>
    public static GameSaveEncData Distinct()
    {
        var data = new GameSaveEncData();
        int next = 1000;
        // The .5 shows up any loss of the fraction. The 64-bit offset lies above 2^53, so a detour
        // through double would lose digits. Other types take the plain number: text becomes
        // "1000", a bool true.
        object Next(Type type) => Type.GetTypeCode(type) switch
        {
            TypeCode.Double or TypeCode.Single => Convert.ChangeType(next++ + 0.5, type),
            TypeCode.Int64 or TypeCode.UInt64 => Convert.ChangeType(next++ + 640_000_000_000_000_000, type),
            _ => Convert.ChangeType(next++, type),
        };

        foreach (PropertyInfo property in Properties)
        {
            // Arrays are filled in place, which keeps the length the record gave them.
            if (property.GetValue(data) is Array array)
            {
                for (int i = 0; i < array.Length; i++)
                {
                    array.SetValue(Next(property.PropertyType.GetElementType()!), i);
                }
            }
            else
            {
                property.SetValue(data, Next(property.PropertyType));
            }
        }

        return data;
    }

    /// <summary>Every value as "name=text", for comparing records.</summary>
    public static string[] Values(PlayerState state) =>
        [.. Properties.Select(property => $"{property.Name}={Text(property.GetValue(state))}")];

    /// <summary>
    /// Arrays print as their items joined by spaces. The invariant culture keeps the text the same
    /// inside tests that switch culture.
    /// </summary>
    private static string? Text(object? value) =>
        value is Array array ? string.Join(' ', array.Cast<object>().Select(Text)) : Convert.ToString(value, CultureInfo.InvariantCulture);
}
