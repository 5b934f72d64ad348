/*
 * Compares rigged models with a list of requirements that the caller sets as init properties.
 * Check builds each model, gathers its faults through FaultsOf and fails once with the whole list.
 * CheckPictures tests picture names alone, through the same Undrawn filter that FaultsOf uses. A
 * list left empty asks for nothing, but pictures, triangles and vertices are tested for every
 * model.
 */
using Pelmira.Desktop;

namespace Pelmira.Tests.Art;

/// <summary>What the rules ask of a kind of model.</summary>
internal sealed record ModelLint(int MostTriangles)
{
    /// <summary>
    /// A name must be the first match, not merely present: if weapon_tip came before weapon, weapon
    /// would be reported as missing.
    /// </summary>
    public string[] Joints { get; init; } = [];

    public string[] Parts { get; init; } = [];

    public string[] Parameters { get; init; } = [];

    public string[] States { get; init; } = [];

    /// <summary>
    /// The state and the number must both match, so an event 1 in another state does not satisfy a
    /// pair.
    /// </summary>
    public (string State, float Number)[] Events { get; init; } = [];

    /// <summary>Fails with everything that any of the models lacks.</summary>
    public void Check(params IEnumerable<Lazy<RiggedModel>> models)
    {
        // The index tells apart models that share a name, and reading Value builds a model that
        // has not been used yet.
        string[] faults =
        [
            .. models.SelectMany((model, index) => FaultsOf(model.Value).Select(fault => $"{model.Value.Name} {index}: {fault}"))
        ];
        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>
    /// Null entries are skipped, so materials without a texture can be passed as they are.
    /// </summary>
    public static void CheckPictures(params IEnumerable<string?> pictures) => Assert.Empty(Undrawn(pictures));

    private static IEnumerable<string> Undrawn(IEnumerable<string?> pictures) =>
        pictures.OfType<string>().Where(picture => !PictureCatalog.Shipped.IsDrawn(picture));

    private IEnumerable<string> FaultsOf(RiggedModel model)
    {
        // A model without an animation counts as having no clips, so each state, event or
        // parameter asked of it is reported.
        IReadOnlyList<Clip> clips = model.Animation?.States ?? [];
        IEnumerable<string?> pictures =
        [
            .. model.Parts.Select(part => part.Material.Texture), .. clips.SelectMany(clip => clip.PictureNames)
        ];
        // One NaN or infinite component in the position or normal makes the length non-finite, so
        // a single test covers all six numbers.
        bool broken = model.Parts.SelectMany(part => part.Mesh.Vertices)
            .Any(vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));

        // The rules take the first joint whose name contains the one they look for.
        return
        [
            .. Joints.Where(name => model.Joints.FirstOrDefault(joint => joint.Name.Contains(name)).Name != name)
            .Select(name => $"no joint {name}"),
            .. Parts.Except(model.Parts.Select(part => part.Name)).Select(name => $"no part {name}"),
            .. Parameters.Except(model.Animation?.Parameters ?? []).Select(name => $"no parameter {name}"),
            .. States.Except(clips.Select(clip => clip.Name)).Select(name => $"no state {name}"),
            .. Events.Except(clips.SelectMany(clip => clip.Events.Select(mark => (clip.Name, mark.Number))))
            .Select(mark => $"no event {mark}"),
            .. Undrawn(pictures).Select(name => $"no picture {name}"),
            .. model.TriangleCount > MostTriangles ? [$"{model.TriangleCount} triangles"] : Array.Empty<string>(),
            .. broken ? ["a corner that is not a number"] : Array.Empty<string>(),
        ];
    }
}
