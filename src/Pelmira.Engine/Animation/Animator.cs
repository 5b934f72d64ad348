namespace Pelmira.Engine;

/// <summary>Hears the events of the clips that play on its object, or on one below it.</summary>
public interface IAnimationListener
{
    void AnimationEvent(float number);
}

/// <summary>A state and how far it has played: from 0 to 1, where a loop starts over and any other clip stays.</summary>
public readonly record struct AnimationState(string Name, float NormalizedTime);

/// <summary>
/// Plays a state machine on one instance of a model. Each event fires exactly once at any frame rate.
/// Disable it to freeze the model.
/// </summary>
public sealed class Animator : Component
{
    // Bounds a frame's work should transitions ever lead round in a circle.
    private const int MostChangesAFrame = 16;

    private readonly StateMachine machine;
    private readonly Puppet puppet;
    private readonly int[] values;
    private Clip clip;
    private float time;
    private int nextEvent;
    private int jumps;
    private bool mayLeave = true;
    private Fade fade;

    internal Animator(StateMachine machine, Puppet puppet)
    {
        this.machine = machine;
        this.puppet = puppet;
        values = new int[machine.Parameters.Count];
        clip = machine.States[0];
        puppet.Hold(clip, time, fade);
    }

    public float Speed { get; set; } = 1;

    /// <summary>During a cross-fade, the state that is fading in.</summary>
    public AnimationState CurrentState => new(clip.Name, time);

    /// <summary>The state that the parameters, as they stand, lead to from here; null if none.</summary>
    public string? NextState => machine.FindOpen(clip, atEnd: true, values)?.To.Name;

    internal Clip Clip => clip;

    public void SetBool(string parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    public void Fire(string trigger) => SetInt(trigger, 1);

    public void SetInt(string parameter, int value)
    {
        values[machine.SlotOf(parameter)] = value;
        mayLeave = true;
    }

    /// <summary>Takes over the parameters of another instance with the same ones.</summary>
    public void CopyParameters(Animator other)
    {
        for (int slot = 0; slot < other.values.Length; slot++)
        {
            SetInt(other.machine.Parameters[slot], other.values[slot]);
        }
    }

    /// <summary>Cuts to a point of a state. Its events up to that point count as fired.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        Enter(machine.State(state), Math.Clamp(normalizedTime, 0, 1));
        fade = default;
        puppet.Hold(clip, time, fade);
    }

    /// <summary>Back to the first state, with every parameter cleared.</summary>
    public void Reset()
    {
        Array.Clear(values);
        Play(machine.States[0].Name);
    }

    /// <summary>Plays on by so many seconds. With 0 it only takes the transitions that are open.</summary>
    public void Advance(float seconds)
    {
        for (int changes = 0; changes < MostChangesAFrame; changes++)
        {
            if (mayLeave)
            {
                mayLeave = false;
                TryLeave(atEnd: time >= 1);
            }

            bool wasAtEnd = time >= 1;
            seconds = PlayUpToEnd(seconds);
            if (time < 1 || wasAtEnd && !clip.Loops)
            {
                break;
            }

            if (!TryLeave(atEnd: true) && clip.Loops)
            {
                (time, nextEvent) = (0, 0);
            }
        }

        fade = fade.After(seconds);
        puppet.Hold(clip, time, fade);
    }

    /// <summary>The world matrix that a joint has at another time of the clip that plays.</summary>
    internal Matrix4x4 PlacementAt(SceneObject joint, float normalizedTime) => puppet.PlacementAt(joint, normalizedTime);

    protected internal override void OnAnimate() => Advance(GameTime.Delta * Speed);

    /// <summary>Returns the seconds that were left over when the clip ended.</summary>
    private float PlayUpToEnd(float seconds)
    {
        float toEnd = (1 - time) * clip.Seconds;
        float played = Math.Min(seconds, toEnd);
        time = seconds >= toEnd ? 1 : time + seconds / clip.Seconds;
        fade = fade.After(played);

        // A listener may cut to another state, or destroy the model.
        for (int before = jumps; before == jumps && !Object.IsDestroyed && IsDue(nextEvent);)
        {
            float number = clip.Events[nextEvent++].Number;
            Object.GetAbove<IAnimationListener>()?.AnimationEvent(number);
        }

        return seconds - played;
    }

    private bool TryLeave(bool atEnd)
    {
        if (machine.FindOpen(clip, atEnd, values) is not { } transition)
        {
            return false;
        }

        transition.UseTriggers(values);
        fade = new Fade(clip, time, transition.Fade, transition.Fade);
        Enter(transition.To, 0);
        return true;
    }

    private void Enter(Clip state, float at)
    {
        (clip, time, nextEvent) = (state, at, 0);
        while (at > 0 && IsDue(nextEvent))
        {
            nextEvent++;
        }

        jumps++;
        mayLeave = true;
    }

    private bool IsDue(int index) => index < clip.Events.Count && clip.Events[index].At <= time;
}

/// <summary>The pose that is being left behind, and for how much longer it shows.</summary>
internal readonly record struct Fade(Clip? From, float Time, float Seconds, float SecondsLeft)
{
    public float Weight => SecondsLeft > 0 ? Ease.InOut.Apply(SecondsLeft / Seconds) : 0;

    public Fade After(float seconds) => this with { SecondsLeft = Math.Max(0, SecondsLeft - seconds) };
}
