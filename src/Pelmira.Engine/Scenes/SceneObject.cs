using System.Runtime.InteropServices;

namespace Pelmira.Engine;

/// <summary>A named node of the scene, with a place in the world and any number of components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes an object in the current scene, at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        Parent = parent ?? Scene.Current.Root;
        Parent.children.Add(this);
        Scene = Parent.Scene;
        Scene.ObjectCount++;
        IsActive = active;
        IsShown = active && Parent.IsShown;
    }

    internal SceneObject(Scene scene)
    {
        Name = "Scene";
        Scene = scene;
        IsActive = IsShown = true;
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    /// <summary>Tells a ray what kind of thing it has hit.</summary>
    public string? Tag { get; set; }

    /// <summary>Null for the scene's root alone.</summary>
    public SceneObject? Parent { get; private set; }

    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Active, under ancestors that are all active.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshShown();
    }

    /// <summary>Adds a configured component and runs its creation step.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or of the root when that is null.</summary>
    public void SetParent(SceneObject? parent)
    {
        Parent!.children.Remove(this);
        Parent = parent ?? Scene.Root;
        Parent.children.Add(this);
        RefreshShown();
    }

    /// <summary>Ends the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            SetActive(false);
            Parent?.children.Remove(this);
            MarkDestroyed();
        }
    }

    public void Send(string message, string argument = "")
    {
        for (int i = 0; i < components.Count; i++)
        {
            (components[i] as IMessageReceiver)?.Receive(message, argument);
        }
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    private void RefreshShown()
    {
        bool shown = IsActive && !IsDestroyed && Parent is not { IsShown: false };
        if (shown == IsShown)
        {
            return;
        }

        IsShown = shown;

        // Indexed, because showing or hiding may add components and children.
        for (int i = 0; i < components.Count; i++)
        {
            components[i].RefreshRunning();
        }

        for (int i = 0; i < children.Count; i++)
        {
            children[i].RefreshShown();
        }
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        Scene.ObjectCount--;
        components.ForEach(static component => component.OnDestroy());
        children.ForEach(static child => child.MarkDestroyed());
    }
}
