using System.Reflection;

namespace Pelmira.Tests.Scenes;

/// <summary>The scene builders hand the rules their widgets in many places; this names any that was never handed over.</summary>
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
                   where nullability.Create(property).ReadState == NullabilityState.NotNull && property.GetValue(component) is null
                   select $"{type.Name}.{property.Name}"];
    }

    private static bool IsPart(Type type) =>
        typeof(SceneObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type) || (type.IsArray && IsPart(type.GetElementType()!));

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
