using Pelmira.Game.Battle;

namespace Pelmira.Game.Art;

/// <summary>A place, composed round its own origin and seen from -z. Everything of one material is one mesh.</summary>
internal abstract class Scenery
{
    private const string FlowPart = "flow";

    private static readonly Material Unlit = new() { Shading = Shading.Flat };
    private static readonly Material Shine = Unlit with { Blend = Blend.Additive, Order = -2 };

    private readonly RandomGenerator chance = new(7);
    private readonly List<Emitter> weather = [];
    private ModelBuilder builder = new(nameof(Scenery));
    private Func<MapLayer>? makeFlow;

    public RiggedModel Model { get; private set; } = null!;

    public Scenery Composed()
    {
        Compose();
        Model = builder.Build();

        // The shapes are as large as the model that was made of them.
        builder = new ModelBuilder(nameof(Scenery));
        return this;
    }

    public void AddTo(SceneObject root)
    {
        Model.AddTo(root);
        root.Add(MakeLighting());
        root.Add(new ParticleEffect([.. weather]) { PlaysWhenShown = true });
        root.Find(FlowPart)?.Add(makeFlow!());
    }

    protected abstract void Compose();

    protected abstract Lighting MakeLighting();

    /// <summary>Lit and outlined like the figures.</summary>
    protected void Add(params IEnumerable<Shape> props) => builder.Root.Add(props);

    /// <summary>Shown in just the colours given, which is far cheaper to draw: floors, grass, flames.</summary>
    protected void AddUnlit(params IEnumerable<Shape> shapes) => builder.Root.Add("unlit", Unlit, shapes.Select(shape => shape.Plain()));

    protected void AddPainting(string picture, Shape canvas) => builder.Root.Add(picture, Unlit with { Texture = picture }, canvas);

    /// <summary>The place's one flowing layer.</summary>
    protected void AddFlow<T>(string picture, float speed, Blend blend, params IEnumerable<Shape> shapes) where T : MapLayer, new()
    {
        Material material = Unlit with { Texture = picture, Repeats = true, Blend = blend, Order = -3 };
        builder.Root.Add(FlowPart, material, shapes.Select(shape => shape.Plain()));
        makeFlow = () => new T { m_FlowSpeed = speed };
    }

    /// <summary>A soft glow in the air round a light.</summary>
    protected void AddHalo(Point centre, float radius, Color color, float strength = 0.5f) => builder.Root.Add(
        "shine",
        Shine,
        Shapes.Disc(1, sides: 14, rows: 3).Painted(point => color.WithAlpha(strength * MathF.Pow(1 - point.Length(), 2)))
            .Scaled(radius).Turned(90, 0, 0).At(centre));

    /// <summary>Light that slants down from the upper left.</summary>
    protected void AddSunbeam(Point foot, float width, float height, Color color) => builder.Root.Add(
        "shine",
        Shine,
        Shapes.Sheet(1, 1, columns: 2).Painted(point => color.Faded((1 - 2 * MathF.Abs(point.X)) * (point.Y + 0.5f)))
            .At(0, 0.5f, 0).Scaled(width, height, 1).Turned(0, 0, 24).At(foot));

    protected void AddWeather(params Emitter[] emitters) => weather.AddRange(emitters);

    protected float Between(float min, float max) => chance.Range(min, max);

    protected T OneOf<T>(params T[] choices) => choices[chance.Range(0, choices.Length)];
}
