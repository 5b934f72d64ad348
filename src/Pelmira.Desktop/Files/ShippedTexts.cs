namespace Pelmira.Desktop;

/// <summary>The text assets in the resources folder beside the executable.</summary>
public sealed class ShippedTexts : ITextAssets
{
    public string? Load(string path)
    {
        string file = Path.Combine(AppContext.BaseDirectory, "resources", path + ".txt");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}
