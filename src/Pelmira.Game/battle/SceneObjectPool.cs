namespace Pelmira.Game.Battle;

/// <summary>
/// Hands out objects last-returned first, and makes a whole batch more when it runs dry. The factory
/// returns them hidden; whoever takes one shows it, and hides it again before giving it back.
/// </summary>
public sealed class SceneObjectPool<T> where T : class
{
    private readonly short count;
    private readonly Func<T> create_fn;
    private readonly Stack<T> objects;

    public SceneObjectPool(short count, Func<T> fn)
    {
        this.count = count;
        create_fn = fn;
        objects = new Stack<T>(count);
        allocate();
    }

    /// <summary>The objects that wait to be handed out.</summary>
    public IReadOnlyCollection<T> Idle => objects;

    public void allocate()
    {
        for (int i = 0; i < count; i++)
        {
            objects.Push(create_fn());
        }
    }

    public T pop()
    {
        if (objects.Count == 0)
        {
            allocate();
        }

        return objects.Pop();
    }

    public void push(T obj) => objects.Push(obj);
}
