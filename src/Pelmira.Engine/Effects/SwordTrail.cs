namespace Pelmira.Engine;

/// <summary>
/// The ribbon that a blade leaves in the air. Its picture runs from the oldest part (left) to the blade
/// (right), and from the start point (bottom) to the end point (top).
/// </summary>
public sealed class SwordTrail : Component, IQuadSource
{
    private const int MostSamples = 32;
    private const int PiecesBetweenSamples = 5;

    private readonly List<Sample> samples = new(MostSamples);
    private float opacity;
    private float fadeRate;

    /// <summary>Its texture, tint and blend are used.</summary>
    public required Material Material { get; set; }

    /// <summary>How long a stretch of the ribbon lingers.</summary>
    public float Seconds { get; init; } = 0.14f;

    public SceneObject? StartPoint { get; set; }

    public SceneObject? EndPoint { get; set; }

    public bool IsOn => opacity > 0;

    public void SwitchOn() => (opacity, fadeRate) = (1, 0);

    public void FadeOut(float seconds) => fadeRate = 1 / seconds;

    public void SwitchOff()
    {
        opacity = 0;
        samples.Clear();
    }

    public void Draw(IQuadSink sink, Vector3 right, Vector3 up)
    {
        for (int piece = 0; piece < (samples.Count - 1) * PiecesBetweenSamples; piece++)
        {
            (QuadCorner oldStart, QuadCorner oldEnd) = EdgeAt(piece);
            (QuadCorner newStart, QuadCorner newEnd) = EdgeAt(piece + 1);
            sink.Quad(Material.Texture!, Material.Blend == Blend.Additive, oldStart, newStart, newEnd, oldEnd);
        }
    }

    protected internal override void OnLateFrame()
    {
        opacity -= fadeRate * GameTime.Delta;
        if (!IsOn || StartPoint is null || EndPoint is null)
        {
            SwitchOff();
            return;
        }

        double now = GameTime.Now;
        while (samples.Count == MostSamples || samples.Count > 1 && now - samples[1].Time > Seconds)
        {
            samples.RemoveAt(0);
        }

        samples.Add(new Sample(StartPoint.Position, EndPoint.Position, now));
    }

    protected override void OnHide() => SwitchOff();

    private (QuadCorner Start, QuadCorner End) EdgeAt(int piece)
    {
        int index = piece / PiecesBetweenSamples;
        float t = piece % PiecesBetweenSamples / (float)PiecesBetweenSamples;
        (Sample before, Sample from, Sample to, Sample after) = (At(index - 1), At(index), At(index + 1), At(index + 2));
        float freshness = Math.Max(0, 1 - (float)(samples[^1].Time - double.Lerp(from.Time, to.Time, t)) / Seconds);
        Color color = Material.Tint.Faded(opacity * freshness);
        return (
            new QuadCorner(Spline.Between(before.Start, from.Start, to.Start, after.Start, t), new Vector2(freshness, 0), color),
            new QuadCorner(Spline.Between(before.End, from.End, to.End, after.End, t), new Vector2(freshness, 1), color));
    }

    private Sample At(int index) => samples[Math.Clamp(index, 0, samples.Count - 1)];

    private readonly record struct Sample(Vector3 Start, Vector3 End, double Time);
}
