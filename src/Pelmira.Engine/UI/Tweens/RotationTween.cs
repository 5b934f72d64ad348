namespace Pelmira.Engine;

/// <summary>Turns the object between two sets of Euler angles, in degrees, which may be whole turns apart.</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    protected override void Apply(float amount) => Object.LocalRotation = Rotations.Euler(Vector3.Lerp(From, To, amount));
}
