/*
 * Renders the views from PlaceShots.Limits in a narrow and a wide window and checks each picture
 * for gaps and drawing cost.
 */
using Pelmira.Desktop;
using Pelmira.Game.Art;

namespace Pelmira.Tests.Art;

[Collection(nameof(Studio))]
public class PlaceTests
{
    [Theory]
    [InlineData(320, 240)]
    [InlineData(420, 180)]
    public void EveryPlaceFillsItsViewsAtTheirLimitsAndIsCheapToDraw(int width, int height)
    {
        using var studio = new Studio(RenderQuality.Fast);

        Assert.All(PlaceShots.Limits(), view =>
        {
            Raster picture = studio.Capture(view.Play(new HeadlessMachine { Screen = new Screen(width, height) }));

            // A pixel still in the gap colour was covered by nothing in the scene.
            Assert.False(picture.Pixels.Contains(PlaceShots.Gap.Pack()), $"{view.Caption} has a gap.");
            // The lower limit of one catches a view that draws nothing.
            Assert.InRange(studio.Renderer.Stats.DrawCalls, 1, 12);
            Assert.InRange(studio.Renderer.Stats.Triangles, 1, 30_000);
        });
        Assert.Empty(studio.Errors);
    }
}
