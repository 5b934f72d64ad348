namespace Pelmira.Engine;

/// <summary>
/// Particles in the world or, under the UI, in UI space. They follow their object's position and scale
/// but keep the world's axes. Each is a pure function of its age, so nothing is stepped or stored.
/// </summary>
public sealed class ParticleEffect(params Emitter[] emitters) : Component, IQuadSource
{
    private double? startedAt;
    private double stoppedAfter;
    private ulong seed;

    public IReadOnlyList<Emitter> Emitters => emitters;

    /// <summary>Plays from the start each time its object is shown.</summary>
    public bool PlaysWhenShown { get; init; }

    /// <summary>Some particle is alive, or still to be born.</summary>
    public bool IsPlaying
    {
        get
        {
            double end = 0;
            foreach (Emitter emitter in emitters)
            {
                end = Math.Max(end, Math.Min(emitter.Loops ? double.MaxValue : emitter.Delay + emitter.Duration, stoppedAfter) + emitter.Life.Max);
            }

            return Object.Scene.Loop.Time - startedAt < end;
        }
    }

    public void Play()
    {
        startedAt = Object.Scene.Loop.Time;
        stoppedAfter = double.MaxValue;
        seed = RandomGenerator.Mix((ulong)(startedAt * 1000) + (ulong)BitConverter.SingleToUInt32Bits(Object.LocalPosition.X));
    }

    /// <summary>No more are born; those alive live out their time.</summary>
    public void Stop() => stoppedAfter = Math.Min(stoppedAfter, Object.Scene.Loop.Time - startedAt ?? 0);

    /// <summary>Stops and removes every particle at once.</summary>
    public void Clear() => startedAt = null;

    public void Draw(IQuadSink sink, Vector3 right, Vector3 up)
    {
        if (!IsPlaying)
        {
            return;
        }

        Matrix4x4 world = Object.WorldMatrix;
        var view = new ParticleView(sink, world.Translation, Vector3.TransformNormal(Vector3.UnitX, world).Length(), right, up);
        for (int index = 0; index < emitters.Length; index++)
        {
            Draw(emitters[index], seed + ((ulong)index << 48), Object.Scene.Loop.Time - startedAt!.Value, view);
        }
    }

    protected override void OnShow()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    protected override void OnHide() => Clear();

    private void Draw(Emitter emitter, ulong emitterSeed, double elapsed, in ParticleView view)
    {
        float period = emitter.Life.Max;
        for (int index = 0; index < emitter.Count; index++)
        {
            double born = emitter.Delay + (emitter.Loops ? period : emitter.Duration) * index / emitter.Count;
            long round = emitter.Loops ? (long)Math.Max(0, (elapsed - born) / period) : 0;
            born += round * (double)period;
            if (born <= elapsed && born <= stoppedAfter)
            {
                new Particle(emitter, index, emitterSeed + (ulong)(round * emitter.Count + index) * 32).Draw((float)(elapsed - born), view);
            }
        }
    }
}
