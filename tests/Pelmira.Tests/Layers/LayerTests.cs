/*
 * Guards the order of the game's layers by looking for references that point upwards. Two kinds of
 * evidence are used: the compiled assembly, read through References, and the source files,
 * searched with the patterns at the end. Each test gathers its offences as sentences and expects
 * none, so a failure names the place to change.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Pelmira.Tests.Layers;

/// <summary>The game's folders stand in layers: each may use those below it, none those above.</summary>
public sealed partial class LayerTests
{
    private static readonly Assembly Game = typeof(BalanceController).Assembly;

    /// <summary>The hub's calls into the battle, the screens and the services, gathered where a reader finds them.</summary>
    private static readonly string[] HubCallsUpward = ["BalanceController.Battle.cs", "BalanceController.Screens.cs", "BalanceController.Services.cs"];

    /// <summary>
    /// Shapes is in this list for its static methods; the others are caught when they are
    /// constructed.
    /// </summary>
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
        // The root namespace is open to both layers; deeper ones have to be listed.
        string[] allowed = [layer, .. below, "Pelmira.Game"];
        // Owner stands in for the type itself on both sides, and the result is limited to the
        // game's assembly, so uses of the engine and the framework pass.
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
        // One type may use another in many places; Distinct reports it once.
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

    [Fact]
    public void TheHubCallsTheLayersAboveItFromItsGatheringFilesAlone()
    {
        string[] belowTheHub = ["Pelmira.Game", "Pelmira.Game.Tables", "Pelmira.Game.Save", "Pelmira.Game.Model"];
        // A lookup rather than a dictionary, because several types can share a simple name. A name
        // that no type has gives an empty sequence and so no offence.
        ILookup<string, string?> namespaceOf = Game.GetTypes().ToLookup(type => type.Name, type => type.Namespace);
        IEnumerable<string> reaching =
            from file in Directory.EnumerateFiles(Path.Combine(GameSources(), "model"), "*.cs", SearchOption.AllDirectories)
            where !HubCallsUpward.Contains(Path.GetFileName(file))
            from Match name in NamespaceOrInstance().Matches(File.ReadAllText(file))
            where LayersOf(name).Any(layer => !belowTheHub.Contains(layer))
            select $"{Path.GetFileName(file)} names {name.Value}";
        Assert.Empty(reaching.Distinct());

        // The first group holds a namespace written out. Otherwise the second holds the name
        // before ".Instance", which is traced to the namespaces of the types so called.
        IEnumerable<string?> LayersOf(Match name) =>
            name.Groups[1].Success ? [name.Groups[1].Value] : namespaceOf[name.Groups[2].Value];
    }

    /// <summary>
    /// The compiler fills in this file's path when the argument is left out, so callers must pass
    /// none. Three folders up from Layers is the root that holds both tests and src, which must
    /// still be there when the tests run.
    /// </summary>
    private static string GameSources([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../../src/Pelmira.Game"));

    /// <summary>
    /// Only one part after "Pelmira.Game" is taken, so a name such as Pelmira.Game.Save.Entry
    /// counts as Pelmira.Game.Save. It is a constant because attributes accept nothing else.
    /// </summary>
    private const string Namespace = @"Pelmira\.Game\.\w+";

    [GeneratedRegex($@"\b({Namespace})\b")]
    private static partial Regex GameNamespace();

    /// <summary>A layer's namespace, or a controller's instance by the controller's name.</summary>
    [GeneratedRegex($@"\b(?:({Namespace})|(\w+)\s*\.\s*Instance)\b")]
    private static partial Regex NamespaceOrInstance();
}
