namespace Pelmira.Engine;

/// <summary>The recurring steps of a component, in the order a frame takes them.</summary>
internal enum Phase
{
    Input,
    Frame,
    Animate,
    Late,
    EndOfFrame,
}
