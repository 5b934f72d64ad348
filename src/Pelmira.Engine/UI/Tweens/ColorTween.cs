namespace Pelmira.Engine;

/// <summary>Changes the colour of the object's widget.</summary>
public sealed class ColorTween : Tween
{
    public Color From { get; set; } = Color.White;

    public Color To { get; set; } = Color.White;

    protected override void Apply(float amount) => Object.Require<Widget>().Color = Color.Lerp(From, To, amount);
}
