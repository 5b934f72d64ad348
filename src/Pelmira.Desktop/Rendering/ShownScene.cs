/*
 * Sorts a scene's running components into lists by kind, for the renderer to read. Gather empties
 * the lists and refills them by walking the tree depth first, so their contents hold only until
 * the next call. Visit decides which objects count, and Take files each component.
 */
namespace Pelmira.Desktop;

/// <summary>The running components that drawing cares about, gathered in one walk of the tree.</summary>
internal sealed class ShownScene
{
    private readonly List<Lighting> lightings = [];

    /// <summary>In the order they are drawn.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<(MeshRenderer Renderer, Matrix4x4 World)> Meshes { get; } = [];

    public List<(IQuadSource Source, Vector3 Position)> QuadSources { get; } = [];

    public List<ICanvasPainter> Painters { get; } = [];

    public void Gather(Scene scene)
    {
        lightings.Clear();
        Cameras.Clear();
        Meshes.Clear();
        QuadSources.Clear();
        Painters.Clear();
        Visit(scene.Root);
    }

    /// <summary>
    /// Compares squared distances, which order the same as real ones. A tie keeps the lighting
    /// gathered first, and the default serves a scene without any.
    /// </summary>
    public Lighting LightingNear(Vector3 point)
    {
        (Lighting Lighting, float Distance) nearest = (ViewPainter.DefaultLighting, float.MaxValue);
        foreach (Lighting lighting in lightings)
        {
            float distance = Vector3.DistanceSquared(lighting.Object.Position, point);
            nearest = distance < nearest.Distance ? (lighting, distance) : nearest;
        }

        return nearest.Lighting;
    }

    private void Visit(SceneObject node)
    {
        bool isUi = false;
        foreach (Component component in node.Components)
        {
            // Counts a painter even when it is not running, so the objects below it are skipped
            // either way.
            isUi |= component is ICanvasPainter;
            if (component.IsRunning)
            {
                Take(component);
            }
        }

        foreach (SceneObject child in isUi ? [] : node.Children)
        {
            if (child.IsShown)
            {
                Visit(child);
            }
        }
    }

    private void Take(Component component)
    {
        switch (component)
        {
            case MeshRenderer renderer:
                // A skinned mesh is placed by its first joint rather than by its own object.
                Meshes.Add((renderer, (renderer.Skeleton?.Joints[0] ?? renderer.Object).WorldMatrix));
                break;

            case Camera camera:
                int place = Cameras.Count;
                // Keeps the list sorted by Order while inserting: 1 arriving at 0, 1, 2 goes just
                // before the 2, so equal cameras stay in tree order.
                while (place > 0 && Cameras[place - 1].Order > camera.Order)
                {
                    place--;
                }

                Cameras.Insert(place, camera);
                break;

            case Lighting lighting:
                lightings.Add(lighting);
                break;

            case ICanvasPainter painter:
                Painters.Add(painter);
                break;

            case IQuadSource source:
                QuadSources.Add((source, component.Object.Position));
                break;
        }
    }
}
