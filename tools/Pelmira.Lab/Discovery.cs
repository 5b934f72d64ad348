namespace Pelmira.Lab;

public static class Discovery
{
    /// <summary>One instance of each class in the workbench that is a <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> CreateAll<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
