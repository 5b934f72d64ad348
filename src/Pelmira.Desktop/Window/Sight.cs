namespace Pelmira.Desktop;

/// <summary>How much of the window the player has before them.</summary>
public enum Sight
{
    /// <summary>The window has the keyboard and the pointer's clicks.</summary>
    Focused,

    /// <summary>Another window has the focus, and this one is still to be seen beside it.</summary>
    Aside,

    /// <summary>Other windows cover it whole.</summary>
    Hidden,
}
