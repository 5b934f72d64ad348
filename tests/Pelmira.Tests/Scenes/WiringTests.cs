using System.Reflection;

namespace Pelmira.Tests.Scenes;

/// <summary>The scene builders hand the rules their widgets in many places; this names any that was never handed over, alone or in a row.</summary>
public sealed class WiringTests
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    [Theory]
    [InlineData(GameScenes.Title)]
    [InlineData(GameScenes.Game)]
    public void EveryControllerHasEveryWidgetItNeeds(int index)
    {
        // Looked at as soon as the scene is built, before a step can trip over what is missing.
        List<string>? unset = null;
        Exception? failure = Record.Exception(() => HeadlessGame.StartScene(scene =>
        {
            try
            {
                GameScenes.Builders[index](scene);
            }
            finally
            {
                unset = Unset(scene.Root);
            }
        }));
        Assert.Empty(unset!);
        Assert.Null(failure);
    }

    private static List<string> Unset(SceneObject root)
    {
        var nullability = new NullabilityInfoContext();
        return [.. from component in Everything(root)
                   let type = component.GetType()
                   where type.Assembly == typeof(BalanceController).Assembly
                   from property in type.GetProperties(Own)
                   where property.SetMethod is { IsPublic: true } && IsPart(property.PropertyType) && property.GetIndexParameters().Length == 0
                   let declared = nullability.Create(property)
                   where declared.ReadState == NullabilityState.NotNull && IsUnset(property.GetValue(component), declared)
                   select $"{type.Name}.{property.Name}"];
    }

    // A row of widgets left empty is as unset as a widget left null, and so is one that holds a null where it may not.
    private static bool IsUnset(object? value, NullabilityInfo declared) => value switch
    {
        null => true,
        IEnumerable<object?> items => !items.Any() || (ItemOf(declared)?.ReadState == NullabilityState.NotNull && items.Contains(null)),
        _ => false,
    };

    private static bool IsPart(Type type) =>
        typeof(SceneObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type) || (ItemOf(type) is { } item && IsPart(item));

    private static Type? ItemOf(Type type) =>
        type.IsArray ? type.GetElementType() : type.IsGenericType && typeof(IEnumerable<object>).IsAssignableFrom(type) ? type.GenericTypeArguments[0] : null;

    private static NullabilityInfo? ItemOf(NullabilityInfo declared) => declared.ElementType ?? declared.GenericTypeArguments.SingleOrDefault();

    private static List<Component> Everything(SceneObject root)
    {
        List<Component> all = [];
        var pending = new Stack<SceneObject>([root]);
        while (pending.TryPop(out SceneObject? next))
        {
            all.AddRange(next.Components);
            foreach (SceneObject child in next.Children)
            {
                pending.Push(child);
            }
        }

        return all;
    }
}
