namespace Pelmira.Engine;

/// <summary>Fades the object's widget and all below it.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }

    public float To { get; set; } = 1;

    protected override void Apply(float amount) => Object.Require<Widget>().Alpha = Math.Clamp(float.Lerp(From, To, amount), 0, 1);
}
