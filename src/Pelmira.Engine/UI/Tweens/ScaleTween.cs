/*
 * Sets the object's local scale to the blend of From and To at the base class's eased amount.
 */
namespace Pelmira.Engine;

/// <summary>Moves the object's local scale.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;

    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float amount) => Object.LocalScale = Vector3.Lerp(From, To, amount);
}
