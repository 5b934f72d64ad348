/*
 * Drops entries by value while still looping over them, which Dictionary allows for Remove but not
 * for Add.
 */
namespace Pelmira.Desktop;

internal static class Dictionaries
{
    public static void RemoveWhere<TKey, TValue>(this Dictionary<TKey, TValue> entries, Predicate<TValue> goes) where TKey : notnull
    {
        foreach (var (key, value) in entries)
        {
            if (goes(value))
            {
                entries.Remove(key);
            }
        }
    }
}
