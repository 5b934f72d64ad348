namespace Pelmira.Game.Art;

/// <summary>A place, composed round its own origin and seen from -z. Everything of one material is one mesh.</summary>
internal abstract class Scenery
{
    private readonly ModelBuilder builder = new("Scenery");
    private RiggedModel model = null!;

    public Scenery Composed()
    {
        Compose();
        model = builder.Build();
        return this;
    }

    public void AddTo(SceneObject root) => model.AddTo(root).Add(new Lighting());

    protected abstract void Compose();

    protected void Add(params IEnumerable<Shape> props) => builder.Root.Add(props);
}
