namespace Pelmira.Engine;

/// <summary>Shows a row of pictures in turn on the object's sprite, over the tween's duration.</summary>
public sealed class SpriteAnimation : Tween
{
    public required IReadOnlyList<string> Frames { get; init; }

    protected override void Apply(float amount) =>
        Object.Require<Sprite>().Picture = Frames[Math.Clamp((int)(amount * Frames.Count), 0, Frames.Count - 1)];
}
