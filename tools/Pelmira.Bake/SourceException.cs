namespace Pelmira.Bake;

/// <summary>A fault in a table source, in the form that the build shows as an error at that place.</summary>
internal sealed class SourceException(string place, string fault) : Exception($"{place}: error : {fault}");
