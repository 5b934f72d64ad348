/*
 * Turns a particle's seed and age into one quad for the sink, with no state kept between draws.
 * ParticleEffect builds a Particle for each one already born and calls Draw, which drops it once
 * its life is over, then works out position, axes, size and colour in that order. Each random
 * choice comes from Chance, so the same seed gives the same choices in every frame.
 */
namespace Pelmira.Engine;

internal readonly record struct ParticleView(IQuadSink Sink, Vector3 Origin, float Scale, Vector3 Right, Vector3 Up);

/// <summary>One particle, worked out afresh from its seed whenever it is drawn.</summary>
internal readonly struct Particle(Emitter emitter, int index, ulong seed)
{
    private const float Prime = 0.25f;

    // Turning by the golden ratio spreads any number of headings evenly round the cone.
    private const float GoldenTurn = 0.618034f;

    /// <summary>
    /// Each value is added to the seed, so reordering them changes how existing effects look.
    /// ParticleEffect spaces seeds 32 apart; values of 32 or more would share rolls with the next
    /// particle.
    /// </summary>
    private enum Trait
    {
        Life,
        AreaX,
        AreaY,
        AreaZ,
        Radius,
        Stray,
        Turn,
        Speed,
        Size,
        Angle,
        Spin,
    }

    public void Draw(float age, in ParticleView view)
    {
        // Looping emitters restart after the longest life, so a shorter-lived particle stays
        // unseen until its next round.
        float lived = age / emitter.Life.At(Chance(Trait.Life));
        if (lived >= 1)
        {
            return;
        }

        Vector3 at = PositionAt(age);
        (Vector3 right, Vector3 up) = AxesAt(age, at, view);
        float half = emitter.Size.At(Chance(Trait.Size)) * GrowthAt(lived) * view.Scale / 2;
        right *= half;
        up *= half * emitter.Aspect;
        Vector3 centre = view.Origin + at * view.Scale;
        Color color = ColorAt(lived);
        view.Sink.Quad(
            emitter.Picture,
            emitter.Additive,
            new QuadCorner(centre - right - up, Vector2.Zero, color),
            new QuadCorner(centre + right - up, Vector2.UnitX, color),
            new QuadCorner(centre + right + up, Vector2.One, color),
            new QuadCorner(centre - right + up, Vector2.UnitY, color));
    }

    /// <summary>
    /// Keeps the top 24 bits, which a float holds exactly, so the result is at least 0 and below 1.
    /// </summary>
    private float Chance(Trait trait) => (RandomGenerator.Mix((seed + (ulong)trait) * 0x9E3779B97F4A7C15) >> 40) / (float)(1 << 24);

    private Vector3 PositionAt(float age)
    {
        // Blends cosines, not angles, so headings don't crowd round the axis: for a cone of 0 to
        // 90, a chance of 0.5 gives 60 degrees.
        float rise = float.Lerp(float.CosPi(emitter.Cone.Min / 180), float.CosPi(emitter.Cone.Max / 180), Chance(Trait.Stray));
        float turn = index * GoldenTurn + Chance(Trait.Turn) * (emitter.Count > 4 ? 0.1f : 0.3f) + emitter.Swirl * age / 360;
        Vector3 round = Shapes.Round(turn) * MathF.Sqrt(Math.Max(0, 1 - rise * rise));
        Vector3 heading = Vector3.Transform(new Vector3(round.X, round.Z, rise), Rotations.Facing(emitter.Direction));

        // Speed decays exponentially under drag: with drag 2, age 1 counts as about 0.43 and never
        // passes 0.5. Zero drag needs its own case to avoid dividing by zero.
        float travelTime = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
        float distance = emitter.Radius.At(Chance(Trait.Radius)) + emitter.Speed.At(Chance(Trait.Speed)) * travelTime;
        var inArea = new Vector3(Chance(Trait.AreaX), Chance(Trait.AreaY), Chance(Trait.AreaZ));
        // Area is a half-extent: 2 reaches from -2 to 2 about the offset.
        Vector3 start = emitter.Offset + emitter.Area * (inArea * 2 - Vector3.One);
        return start + heading * distance + emitter.Drift.Vector * age - Vector3.UnitY * emitter.Gravity * age * age / 2;
    }

    private (Vector3 Right, Vector3 Up) AxesAt(float age, Vector3 at, in ParticleView view)
    {
        (Vector3 right, Vector3 up) = emitter.Facing == ParticleFacing.Ground ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        float angle = float.DegreesToRadians(emitter.Angle.At(Chance(Trait.Angle)) + emitter.Spin.At(Chance(Trait.Spin)) * age);
        if (emitter.Facing == ParticleFacing.Motion)
        {
            // Both positions use the same rolls, so their difference is movement alone.
            Vector3 motion = PositionAt(age + 0.02f) - at;
            angle += MathF.Atan2(-Vector3.Dot(motion, right), Vector3.Dot(motion, up));
        }

        (float sin, float cos) = MathF.SinCos(angle);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    /// <summary>
    /// Eases out to the prime size, then changes linearly: at 0.125 lived it is already 75% of the
    /// way from Birth to Prime.
    /// </summary>
    private float GrowthAt(float lived) => lived < Prime
        ? float.Lerp(emitter.Growth.Birth, emitter.Growth.Prime, Ease.Out.Apply(lived / Prime))
        : float.Lerp(emitter.Growth.Prime, emitter.Growth.End, (lived - Prime) / (1 - Prime));

    private Color ColorAt(float lived)
    {
        Color color = emitter.Colors[index % emitter.Colors.Length];
        // A fade of 0 fails the comparison, so it is never a divisor.
        float appearing = lived < emitter.Fade.In ? lived / emitter.Fade.In : 1;
        float vanishing = 1 - lived < emitter.Fade.Out ? (1 - lived) / emitter.Fade.Out : 1;
        return Color.Lerp(color, emitter.EndColor ?? color, lived).Faded(appearing * vanishing);
    }
}
