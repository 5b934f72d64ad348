namespace Pelmira.Engine;

/// <summary>A test of one of an animator's parameters.</summary>
public readonly record struct Condition(string Parameter, int Value, bool IsTrigger = false)
{
    public static Condition Is(string parameter) => new(parameter, 1);

    public static Condition Is(string parameter, int value) => new(parameter, value);

    public static Condition Not(string parameter) => new(parameter, 0);

    /// <summary>Holds from when the trigger is fired until a transition has used it.</summary>
    public static Condition Fired(string trigger) => new(trigger, 1, IsTrigger: true);
}

/// <summary>Which clip follows which. Of the transitions that are open, the one added first is taken.</summary>
public sealed class StateMachine(Clip first)
{
    private readonly List<Clip> states = [first];
    private readonly List<string> parameters = [];
    private readonly List<Transition> transitions = [];

    public IReadOnlyList<Clip> States => states;

    public IReadOnlyList<string> Parameters => parameters;

    /// <summary>Leaves a state as soon as the conditions hold, blending over <paramref name="fade"/> seconds.</summary>
    public StateMachine When(Clip from, Clip to, float fade, params Condition[] conditions) =>
        Add(from, to, fade, waitsForEnd: false, conditions);

    /// <summary>Leaves whatever state plays; <paramref name="to"/> itself starts over only for a trigger.</summary>
    public StateMachine Whenever(Clip to, float fade, params Condition[] conditions) => Add(null, to, fade, waitsForEnd: false, conditions);

    /// <summary>Leaves a state once its clip has played through and the conditions hold.</summary>
    public StateMachine AtEnd(Clip from, Clip to, float fade, params Condition[] conditions) =>
        Add(from, to, fade, waitsForEnd: true, conditions);

    /// <summary>Declares a parameter that no transition reads.</summary>
    public StateMachine Accepts(string parameter)
    {
        if (!parameters.Contains(parameter))
        {
            parameters.Add(parameter);
        }

        return this;
    }

    internal Clip State(string name)
    {
        foreach (Clip state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new ArgumentException($"The animation has no state \"{name}\".", nameof(name));
    }

    internal int SlotOf(string parameter) => parameters.IndexOf(parameter) is >= 0 and var slot
        ? slot
        : throw new ArgumentException($"The animation has no parameter \"{parameter}\".", nameof(parameter));

    internal Transition? FindOpen(Clip state, bool atEnd, int[] values)
    {
        foreach (Transition transition in transitions)
        {
            bool leaves = transition.From is null ? transition.To != state || transition.HasTrigger : transition.From == state;
            if (leaves && (atEnd || !transition.WaitsForEnd) && transition.Holds(values))
            {
                return transition;
            }
        }

        return null;
    }

    private StateMachine Add(Clip? from, Clip to, float fade, bool waitsForEnd, Condition[] conditions)
    {
        states.AddRange(new[] { from ?? to, to }.Except(states).ToArray());
        Array.ForEach(conditions, condition => Accepts(condition.Parameter));
        transitions.Add(new Transition(from, to, fade, waitsForEnd, [.. conditions.Select(condition => (SlotOf(condition.Parameter), condition))]));
        return this;
    }
}

internal sealed record Transition(Clip? From, Clip To, float Fade, bool WaitsForEnd, (int Slot, Condition Condition)[] Tests)
{
    public bool HasTrigger { get; } = Tests.Any(test => test.Condition.IsTrigger);

    public bool Holds(int[] values)
    {
        foreach ((int slot, Condition condition) in Tests)
        {
            if (values[slot] != condition.Value)
            {
                return false;
            }
        }

        return true;
    }

    public void UseTriggers(int[] values)
    {
        foreach ((int slot, Condition condition) in Tests)
        {
            if (condition.IsTrigger)
            {
                values[slot] = 0;
            }
        }
    }
}
