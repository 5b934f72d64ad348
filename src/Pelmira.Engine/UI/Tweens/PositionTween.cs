namespace Pelmira.Engine;

/// <summary>Moves the object's local position.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>How far the way between the two ends bends aside: it swings out early and comes back late.</summary>
    public Vector3 Bend { get; set; }

    protected override void Apply(float amount)
    {
        float offMiddle = (2 * amount - 1) * (2 * amount - 1);
        Object.LocalPosition = Vector3.Lerp(From, To, amount) + Bend * (1 - offMiddle * offMiddle * offMiddle);
    }
}
