namespace Pelmira.Engine;

/// <summary>A recipe for a scene object that is wanted many times, or later.</summary>
/// <param name="build">Fills a fresh object, which is hidden and at the origin meanwhile.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Makes a shown instance at its parent's origin.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Instantiate(Vector3.Zero, Quaternion.Identity, parent);

    /// <summary>Makes a shown instance, placed relative to its parent.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        SceneObject instance = InstantiateHidden(parent);
        instance.LocalPosition = position;
        instance.LocalRotation = rotation;
        instance.SetActive(true);
        return instance;
    }

    /// <summary>Makes a hidden instance at its parent's origin, as a pool wants them.</summary>
    public SceneObject InstantiateHidden(SceneObject? parent = null)
    {
        var instance = new SceneObject(name, parent, active: false);
        build(instance);
        return instance;
    }

    /// <summary>A template that builds this one and then adds to it.</summary>
    public Template With(Action<SceneObject> addition) => new(name, build + addition);
}
