namespace Pelmira.Game.Save;

/// <summary>When a routine save writes a value.</summary>
internal enum SaveWhen
{
    Changed,

    /// <summary>For a countdown: only when it has moved by more than five seconds from what the last-saved copy holds.</summary>
    Jumped,

    /// <summary>As <see cref="Jumped"/>, and also when it has run out.</summary>
    JumpedOrEnded,

    Never,
}

/// <summary>Describes a property of <see cref="PlayerState"/>; resetting, copying, loading and saving all follow from it.</summary>
[AttributeUsage(AttributeTargets.Property)]
internal sealed class SavedAttribute(string key) : Attribute
{
    /// <summary>The key in the stored settings. An array's elements append their index.</summary>
    public string Key => key;

    /// <summary>The elements of an array, or the characters of a flag string, whose default is padded with '0'.</summary>
    public int Length { get; init; }

    /// <summary>The value after a reset and of a missing entry, where that is not zero.</summary>
    public object? Default { get; init; }

    public bool RandomDefault { get; init; }

    /// <summary>A missing entry loads as zero rather than as the default.</summary>
    public bool ZeroIfMissing { get; init; }

    /// <summary>A rebirth resets it.</summary>
    public bool Rebirth { get; init; }

    public bool Copied { get; init; } = true;

    /// <summary>
    /// It moves with every tick, as the play time and a growing pot do: its change alone calls for no save, though every
    /// save writes it. A pot loses nothing by it, for the time away grows the pots from the last save on.
    /// </summary>
    public bool Ticking { get; init; }

    public SaveWhen When { get; init; }
}
