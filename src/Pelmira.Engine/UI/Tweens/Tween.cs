namespace Pelmira.Engine;

public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}

/// <summary>
/// Moves a value between two ends as its factor runs from 0 to 1. It is enabled only while it plays,
/// so an idle tween costs nothing; one that is made with <c>Enabled = true</c> plays at once.
/// </summary>
public abstract class Tween : Component
{
    private float factor;
    private float waited;
    private bool reversed;

    protected Tween() => Enabled = false;

    /// <summary>Raised when a tween that plays once reaches either end.</summary>
    public event Action? Finished;

    public float Duration { get; set; } = 0.25f;

    /// <summary>Seconds that each play waits before it moves anything.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; }

    /// <summary>Replaces <see cref="Ease"/>, for motion in several stages.</summary>
    public Func<float, float>? Curve { get; init; }

    public TweenStyle Style { get; set; }

    public bool IsPlaying => Enabled;

    /// <summary>Setting it shows that point of the motion at once.</summary>
    public float Factor
    {
        get => factor;
        set
        {
            factor = Math.Clamp(value, 0, 1);
            Apply(Curve?.Invoke(factor) ?? Ease.Apply(factor));
        }
    }

    public void PlayForward() => Play(reverse: false);

    public void PlayReverse() => Play(reverse: true);

    public void ResetToBeginning()
    {
        waited = 0;
        Factor = 0;
    }

    /// <summary>Plays forward from the beginning.</summary>
    public void Replay()
    {
        ResetToBeginning();
        PlayForward();
    }

    /// <summary>Plays forward from the beginning, with a new <see cref="Delay"/>.</summary>
    public void Replay(float delay)
    {
        Delay = delay;
        Replay();
    }

    /// <summary>Plays backwards from the end, with a new <see cref="Delay"/>.</summary>
    public void Rewind(float delay = 0)
    {
        (Delay, Factor) = (delay, 1);
        PlayReverse();
    }

    public void Stop() => Enabled = false;

    protected abstract void Apply(float amount);

    protected internal override void OnAnimate()
    {
        float seconds = GameTime.Delta;
        if (waited < Delay)
        {
            waited += seconds;
            seconds = waited - Delay;
            if (seconds < 0)
            {
                return;
            }
        }

        float step = Duration > 0 ? seconds / Duration : 1;
        float travelled = (reversed ? 1 - factor : factor) + step;
        if (travelled >= 1 && Style != TweenStyle.Once)
        {
            reversed ^= Style == TweenStyle.PingPong && (int)travelled % 2 == 1;
            travelled %= 1;
        }

        Factor = reversed ? 1 - travelled : travelled;
        if (travelled >= 1)
        {
            Stop();
            Finished?.Invoke();
        }
    }

    private void Play(bool reverse)
    {
        reversed = reverse;
        waited = 0;
        Enabled = true;
    }
}
