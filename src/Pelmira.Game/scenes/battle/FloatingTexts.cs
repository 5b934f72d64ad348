using Pelmira.Game.Screens;

namespace Pelmira.Game.Scenes;

/// <summary>The numbers that rise over the battle. Each has faded within the second for which it is sure to live.</summary>
public static class FloatingTexts
{
    private const float Seconds = 0.95f;

    /// <summary>The taps' numbers come up to thirty a second, and must make way for one another.</summary>
    private const float TapSeconds = 0.7f;

    public static Template Tap { get; } = Number("Damage", 45, Color.White, Theme.Border, Leaping, TapSeconds).With(Popping(1.5f, 0.16f));

    public static Template GreatBlow { get; } = Number("GreatBlow", 116, Theme.Gold, Color.Hex(0x8C1F2F), Hanging).With(Popping(2.2f, 0.2f));

    // Over the hero's head, clear of the taps' numbers.
    public static Template Missile { get; } = Number("MissileDamage", 54, Color.Hex(0x9BE7FF), Color.Hex(0x22407E), Hanging)
        .With(Popping(1.5f, 0.2f))
        .With(root => root.Require<PositionTween>().Bend = new Vector3(-385, -40, 0));

    public static Template Pet { get; } = Number("PetDamage", 52, Color.Hex(0xC8F59A), Color.Hex(0x1F5A2B), Hanging).With(Popping(1.4f, 0.2f));

    public static Template Gold { get; } = Number("Reward", 42, Color.Hex(0xFFE873), Color.Hex(0x4A2408), Rising, TapSeconds);

    public static Template Intimacy { get; } = Number("Intimacy", 56, Color.Hex(0xFFC4DA), Color.Hex(0x7A2250), Rising)
        .With(root => root.AddIcon(PictureId.Intimacy, 84).At(-92, 0));

    private static Template Number(string name, float size, Color color, Color outline, Func<float, float> rise, float seconds = Seconds) =>
        new(name, root =>
        {
            root.Add(new Label { Size = new Vector2(7, 1.5f) * size, FontSize = size, Color = color, Outline = 0.14f, OutlineColor = outline });
            root.Add(new PositionTween { Duration = seconds, Curve = rise });

            // Clear at the very start, so that a text which waits for its delay is not seen.
            root.Add(new AlphaTween { Duration = seconds, Curve = t => t == 0 ? 0 : Math.Clamp((0.9f - t) / 0.25f, 0, 1) });
        });

    private static float Rising(float t) => t * (1.3f - 0.3f * t);

    /// <summary>Off the monster's face at once, and then steadily up.</summary>
    private static float Leaping(float t) => 0.28f * Leap(t) + 0.72f * t;

    /// <summary>Leaps, and hangs there to be read until it has faded.</summary>
    private static float Hanging(float t) => 0.42f * Leap(t) + 0.2f * t + 0.38f * Math.Max(0, t - 0.9f) * 10;

    private static float Leap(float t) => Ease.Out.Apply(Math.Min(1, t / 0.14f));

    private static Action<SceneObject> Popping(float from, float seconds) =>
        root => root.Add(new ScaleTween { From = new Vector3(from), Duration = seconds, Ease = Ease.Out });
}
