using System.Reflection;

namespace Pelmira.Lab;

public static class Discovery
{
    /// <summary>One instance of each class in the workbench that is a <typeparamref name="T"/>: here or in the program that runs.</summary>
    public static IEnumerable<T> CreateAll<T>() => new[] { typeof(Discovery).Assembly, Assembly.GetEntryAssembly() }
        .OfType<Assembly>()
        .Distinct()
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
