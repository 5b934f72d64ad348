namespace Pelmira.Engine;

public interface ITextAssets
{
    /// <summary>The shipped text at a path such as "script/sword", or null when there is none.</summary>
    string? Load(string path);
}
