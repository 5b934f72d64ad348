namespace Pelmira.Game.Scenes;

/// <summary>The numbers that rise over the battle. Each has faded within the second for which it is sure to live.</summary>
public static class FloatingTexts
{
    private const float Seconds = 0.95f;

    public static Template Tap { get; } = Number("Damage", 56, Color.White, Theme.Border).With(Popping(1.5f));

    public static Template GreatBlow { get; } = Number("GreatBlow", 124, Theme.Gold, Color.Hex(0x8C1F2F)).With(Popping(2.4f));

    // Off to the side of the taps' column, where the missile lands.
    public static Template Missile { get; } =
        Number("MissileDamage", 58, Color.Hex(0x9BE7FF), Color.Hex(0x22407E), aside: -170).With(Popping(1.6f));

    public static Template Pet { get; } = Number("PetDamage", 52, Color.Hex(0xC8F59A), Color.Hex(0x1F5A2B)).With(Popping(1.4f));

    public static Template Gold { get; } = Number("Reward", 40, Theme.Gold, Color.Hex(0x6B3A12));

    public static Template Intimacy { get; } = Number("Intimacy", 56, Color.Hex(0xFFC4DA), Color.Hex(0x7A2250))
        .With(root => root.AddIcon("GUI_icon_smile", 84).At(-92, 0));

    private static Template Number(string name, float size, Color color, Color outline, float aside = 0) => new(name, root =>
    {
        var box = new Vector2(size * 7, size * 1.5f);
        var pivot = new Vector2(0.5f - aside / box.X, 0.5f);
        root.Add(new Label { Size = box, Pivot = pivot, FontSize = size, Color = color, Outline = 0.14f, OutlineColor = outline });
        root.Add(new PositionTween { Duration = Seconds, Curve = t => t * (1.3f - 0.3f * t) });

        // Clear at the very start, so that a text which waits for its delay is not seen.
        root.Add(new AlphaTween { Duration = Seconds, Curve = t => t == 0 ? 0 : Math.Min(1, (1 - t) / 0.55f) });
    });

    private static Action<SceneObject> Popping(float from) =>
        root => root.Add(new ScaleTween { From = new Vector3(from), Duration = 0.3f, Ease = Ease.Out });
}
