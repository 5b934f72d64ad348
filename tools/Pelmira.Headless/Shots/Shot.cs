using Pelmira.Desktop;

namespace Pelmira.Lab;

/// <summary>Names pictures worth looking at. Every class that implements this is found by <c>lab shots</c>.</summary>
public interface IShotSource
{
    /// <summary>Listing must be cheap: the work belongs in the shots' own functions.</summary>
    IEnumerable<Shot> Shots();
}

/// <summary>A picture that is written as NAME.png.</summary>
public sealed record Shot(string Name, Func<Studio, Raster> Take)
{
    /// <summary>The whole screen of a game, as it stands when <paramref name="play"/> returns it.</summary>
    public static Shot Of(string name, Func<HeadlessGame> play) => new(name, studio => studio.Capture(play()));

    /// <summary>A contact sheet: a grid of captioned cells, each so many pixels large.</summary>
    public static Shot Sheet(string name, IEnumerable<Cell> cells, int columns = 6, int width = 260, int height = 260) =>
        new(name, studio => ContactSheet.Compose(studio, [.. cells], columns, new Screen(width, height)));
}
