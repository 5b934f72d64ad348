namespace Pelmira.Engine;

/// <summary>
/// The crescent that a blade cuts in the air, hung on the joint that holds the blade. It is traced from the
/// <see cref="Clip.Stroke"/> of the clip that plays, so it is the same curve at any frame rate. Its picture runs
/// from the tail (left) to the blade (right), and from the start point (bottom) to the end point (top).
/// </summary>
public sealed class SwordTrail : Component, IQuadSource
{
    private const int Pieces = 20;

    private float opacity;
    private float fadeRate;

    /// <summary>Its texture, tint and blend are used.</summary>
    public required Material Material { get; set; }

    /// <summary>How long it lingers after the stroke.</summary>
    public float Seconds { get; init; } = 0.14f;

    public SceneObject? StartPoint { get; set; }

    public SceneObject? EndPoint { get; set; }

    public bool IsOn => opacity > 0;

    public void SwitchOn() => (opacity, fadeRate) = (1, 0);

    public void FadeOut(float seconds) => fadeRate = 1 / seconds;

    public void SwitchOff() => opacity = 0;

    public void Draw(IQuadSink sink, Vector3 right, Vector3 up)
    {
        if (!IsOn || Object.GetAbove<Animator>() is not { Clip.StrokeSpan: var (from, to) } animator)
        {
            return;
        }

        float now = animator.CurrentState.NormalizedTime;
        float spent = (now - from) / (to - from + Seconds / animator.Clip.Seconds);
        if (spent is > 0 and < 1)
        {
            // The tail waits at first, and then catches up with the blade as the whole fades.
            float tail = float.Lerp(from, to, 0.6f * spent * spent * spent);
            Trace(sink, animator, tail, Math.Min(now, to), Material.Tint.Faded(opacity * Math.Min(1, (1 - spent) * 2.5f)));
        }
    }

    protected internal override void OnLateFrame() => opacity = Math.Max(0, opacity - fadeRate * GameTime.Delta);

    protected override void OnHide() => SwitchOff();

    private void Trace(IQuadSink sink, Animator animator, float from, float to, Color color)
    {
        if (StartPoint is null || EndPoint is null || Object.Parent is not { } hand || !Matrix4x4.Invert(hand.WorldMatrix, out Matrix4x4 toHand))
        {
            return;
        }

        (Vector3 start, Vector3 end) = (Vector3.Transform(StartPoint.Position, toHand), Vector3.Transform(EndPoint.Position, toHand));
        Span<Edge> edges = stackalloc Edge[Pieces + 1];
        for (int i = 0; i <= Pieces; i++)
        {
            Matrix4x4 held = animator.PlacementAt(hand, float.Lerp(from, to, i / (float)Pieces));
            Vector3 tip = Vector3.Transform(end, held);
            edges[i] = new Edge(Vector3.Transform(start, held), tip, i == 0 ? 0 : edges[i - 1].Way + Vector3.Distance(edges[i - 1].End, tip));
        }

        float length = edges[Pieces].Way;
        for (int i = 0; i < Pieces && length > 0; i++)
        {
            (Edge older, Edge newer) = (edges[i], edges[i + 1]);
            sink.Quad(
                Material.Texture!,
                Material.Blend == Blend.Additive,
                new QuadCorner(older.Start, new Vector2(older.Way / length, 0), color),
                new QuadCorner(newer.Start, new Vector2(newer.Way / length, 0), color),
                new QuadCorner(newer.End, new Vector2(newer.Way / length, 1), color),
                new QuadCorner(older.End, new Vector2(older.Way / length, 1), color));
        }
    }

    /// <summary>The blade at one moment, and how far its tip has come by then.</summary>
    private readonly record struct Edge(Vector3 Start, Vector3 End, float Way);
}
