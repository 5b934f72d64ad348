using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Pelmira.Tests.Layers;

/// <summary>The game's folders stand in layers: each may use those below it, none those above.</summary>
public sealed partial class LayerTests
{
    private static readonly Assembly Game = typeof(BalanceController).Assembly;

    private static readonly Type[] MeshMakers = [typeof(Mesh), typeof(ModelBuilder), typeof(JointBuilder), typeof(Shape), typeof(Shapes)];

    /// <summary>The lowest layers, each with those that it stands on besides the engine and the framework.</summary>
    public static TheoryData<string, string[]> Foundations => new()
    {
        { "Pelmira.Game.Tables", [] },
        { "Pelmira.Game.Save", ["Pelmira.Game.Tables"] },
    };

    [Theory]
    [MemberData(nameof(Foundations))]
    public void ALowerLayerReachesNothingAboveIt(string layer, string[] below)
    {
        string[] allowed = [layer, .. below, "Pelmira.Game"];
        IEnumerable<string> reaching =
            from type in Game.GetTypes()
            where References.Owner(type).Namespace == layer
            from used in References.Used(type)
            let owner = References.Owner(used)
            where owner.Assembly == Game && owner.Namespace is not null && !allowed.Contains(owner.Namespace)
            select $"{References.Owner(type).Name} uses {owner.FullName}";

        // Constants leave no trace in the compiled code, so the sources are read as well.
        string folder = Path.Combine(GameSources(), layer.Split('.')[^1].ToLowerInvariant());
        IEnumerable<string> naming =
            from file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            from Match name in GameNamespace().Matches(File.ReadAllText(file))
            where !allowed.Contains(name.Groups[1].Value)
            select $"{Path.GetFileName(file)} names {name.Groups[1].Value}";
        Assert.Empty(reaching.Concat(naming).Distinct());
    }

    [Fact]
    public void OnlyTheScenesAndTheArtBuildWidgetsAndMeshes()
    {
        string[] builders = ["Pelmira.Game.Scenes", "Pelmira.Game.Art"];
        IEnumerable<string> building =
            from type in Game.GetTypes()
            where !builders.Contains(References.Owner(type).Namespace)
            from use in References.InBodies(type)
            let built = use.What is ConstructorInfo || use.What.DeclaringType == typeof(Shapes) ? use.What.DeclaringType : null
            where built is not null && (built.IsSubclassOf(typeof(Widget)) || MeshMakers.Contains(built))
            select $"{References.Owner(type).FullName}.{use.Where.Name} builds {built.Name}";
        Assert.Empty(building.Distinct());
    }

    private static string GameSources([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/Pelmira.Game"));

    [GeneratedRegex(@"\b(Pelmira\.Game\.\w+)\b")]
    private static partial Regex GameNamespace();
}
