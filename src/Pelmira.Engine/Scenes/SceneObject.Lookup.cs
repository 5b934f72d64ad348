/*
 * Finds components and objects by walking the tree: GetAbove climbs through the parents, while
 * GetBelow, GetAllBelow and Find descend through the children in order. T may be an interface,
 * since a match is a type test. A single lookup without a match gives null, except in Require,
 * which throws.
 */
namespace Pelmira.Engine;

// Searches start with the object itself, go depth first and include hidden objects.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The component that the object must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    public T? GetBelow<T>() where T : class
    {
        T? found = Get<T>();
        // An earlier child's whole branch is searched before the next child, and the first match
        // ends the loop.
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].GetBelow<T>();
        }

        return found;
    }

    public List<T> GetAllBelow<T>() where T : class
    {
        List<T> found = [];
        // One list goes down the whole recursion, so an object's matches come before its
        // children's.
        Collect(found);
        return found;
    }

    public SceneObject? Find(string name)
    {
        // Names need not be unique, and case counts.
        SceneObject? found = Name == name ? this : null;
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].Find(name);
        }

        return found;
    }

    /// <summary>Adds to <paramref name="found"/> what <see cref="GetAllBelow"/> would return.</summary>
    internal void Collect<T>(List<T> found) where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (SceneObject child in Children)
        {
            child.Collect(found);
        }
    }
}
