namespace Pelmira.Engine;

/// <summary>A corner of a quad. (0, 0) is the lower left corner of the picture.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 UV, Color Color);

/// <summary>Takes blended, two-sided quads that show a named picture, and batches them.</summary>
public interface IQuadSink
{
    /// <summary>The corners go round the quad, starting at its lower left and then its lower right.</summary>
    void Quad(string picture, bool additive, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d);
}

/// <summary>A component that makes its own quads each time it is drawn: particles and trails.</summary>
public interface IQuadSource
{
    /// <summary>
    /// Emits quads in world space (in UI space, when the component lies under the UI).
    /// <paramref name="right"/> and <paramref name="up"/> are the viewer's axes there.
    /// </summary>
    void Draw(IQuadSink sink, Vector3 right, Vector3 up);
}
