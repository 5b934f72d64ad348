using Pelmira.Game.Screens;

namespace Pelmira.Game.Scenes;

/// <summary>The interface's pictures that take long to rasterise, for a host that would rather do so ahead.</summary>
public static class Illustrations
{
    /// <summary>Those that a window opens with, and their sizes in UI units. Each page of the story sees to the next.</summary>
    public static IEnumerable<(string Name, Vector2 Size)> ShownAtOnce =>
    [
        (OpeningPanel.PictureOf(0), OpeningPanel.PictureSize),
        .. HelpScrollView.Pictures.Select(picture => (picture, HelpBuilder.PictureSize)),
    ];
}
