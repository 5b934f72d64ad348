namespace Pelmira.Engine;

/// <summary>A component of which a scene has one. It belongs to the scene and goes with it.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static readonly int Slot = SingletonSlots.Take();

    /// <summary>The scene's own or that of the scene it covers, else a new one on an object named after the class.</summary>
    public static T Instance => (T?)(Scene.Current.Singleton(Slot) ?? Scene.Current.Beneath?.Singleton(Slot)) ?? Create();

    /// <summary>The scene's own, if it has made one.</summary>
    internal static T? Of(Scene scene) => (T?)scene.Singleton(Slot);

    /// <summary>The name of the object that <see cref="Instance"/> makes when the scene has none.</summary>
    protected virtual string ObjectName => typeof(T).Name;

    internal override void Attach(SceneObject owner)
    {
        if (owner.Scene.Singleton(Slot) is not null)
        {
            throw new InvalidOperationException($"The scene has a {typeof(T).Name} already. Was it asked for before it was built?");
        }

        // Before the creation step, which may reach this very instance through another singleton.
        owner.Scene.Singleton(Slot) = this;
        base.Attach(owner);
    }

    private static T Create()
    {
        T created = Activator.CreateInstance<T>();
        return new SceneObject(created.ObjectName).Add(created);
    }
}

internal static class SingletonSlots
{
    private static int last = -1;

    public static int Take() => Interlocked.Increment(ref last);
}
