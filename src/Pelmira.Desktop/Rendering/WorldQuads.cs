/*
 * Turns quads in the world into textured vertices for a batch. Begin must come first, as Quad
 * measures its pictures against that view, and Flush then draws what has gathered.
 */
namespace Pelmira.Desktop;

/// <summary>Takes the particles and trails that a camera sees.</summary>
internal sealed class WorldQuads(QuadBatch batch, PictureStore pictures) : IQuadSink
{
    private Viewpoint view;

    public void Begin(in Viewpoint viewpoint)
    {
        view = viewpoint;
        batch.Begin(view.ViewProjection, DepthUse.Test);
    }

    public void Quad(string picture, bool additive, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        // With a PixelSize of 0.002, a unit at depth 5 covers 100 pixels. The floor of 0.1 keeps
        // the result finite and positive for corners at or behind the eye.
        float pixelsPerUnit = 1 / (view.PixelSize * MathF.Max(0.1f, view.DepthOf(a.Position)));
        if (pictures.ForQuad(picture, a, b, d, pixelsPerUnit) is { } region)
        {
            batch.Add(region.Texture, [
                BatchVertex.Of(a, region, additive), BatchVertex.Of(b, region, additive),
                BatchVertex.Of(c, region, additive), BatchVertex.Of(d, region, additive)]);
        }
    }

    public void Flush() => batch.Flush();
}
