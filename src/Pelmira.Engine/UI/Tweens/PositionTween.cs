namespace Pelmira.Engine;

/// <summary>Moves the object's local position.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float amount) => Object.LocalPosition = Vector3.Lerp(From, To, amount);
}
