using System.Collections.Concurrent;

namespace Pelmira.Desktop;

/// <summary>The text assets in the resources folder beside the executable. Each is read once, however many games ask for it.</summary>
public sealed class ShippedTexts : ITextAssets
{
    private static readonly ConcurrentDictionary<string, string?> Texts = new();

    public string? Load(string path) => Texts.GetOrAdd(path, Read);

    private static string? Read(string path)
    {
        string file = Path.Combine(AppContext.BaseDirectory, "resources", path + ".txt");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
