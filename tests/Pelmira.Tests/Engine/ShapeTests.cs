/*
 * Checks that the shape builders make sound meshes: solids closed and facing outwards, open sheets
 * facing one known way. A solid is judged by the volume that its triangles enclose, which comes
 * out right only if none is missing or turned round.
 */
using static Pelmira.Engine.Shapes;

namespace Pelmira.Tests.Engine;

public class ShapeTests
{
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["sphere"] = (Sphere(1), 4.19f),
        ["mirrored box"] = (Box(1, 2, 3).Mirrored(), 6),
        ["capsule"] = (Capsule((0, 0, 0), (1, 2, 2), 0.5f), 2.88f),
        ["ring"] = (Ring(1, 0.2f), 0.75f),
        ["cylinder"] = (Cylinder(1, 2), 6.2f),
        ["lathe from the top"] = (Lathe((0, 1), (0.7f, 0.7f), (1, 0), (0.7f, -0.7f), (0, -1)), 4.1f),
        ["tube along its broad side"] = (Tube([(0, 0, 0), (0, 0, 1), (0, 1, 2)], 0.2f), 0.28f),
        ["puffed star"] = (Puff(StarOutline(5, 1, 0.5f), 0.5f), 0.47f),
        ["hollow plate"] = (Plate([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)], 0.2f), 1),
    };

    /// <summary>
    /// The cases carry names alone, and the test looks the shape up in Solids.
    /// </summary>
    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        var model = new ModelBuilder(name);
        // Off the origin, a gap shows in the volume: a missing face of area 6 at x = 5.5 would
        // take 6 * 5.5 / 3 = 11 off a box of 6.
        model.Root.Add(Solids[name].Shape.At(5, 5, 5));
        Mesh mesh = model.Build().Parts[0].Mesh;

        float volume = 0;
        foreach (Vertex[] corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            Vector3 front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Each triangle adds the signed volume of the tetrahedron that it forms with the
            // origin. On a closed surface the parts outside the solid cancel out.
            volume += Vector3.Dot(corners[0].Position, front) / 6;
            // The winding must agree with the normals used for shading. Being strict, this also
            // rejects a triangle without area.
            Assert.True(Vector3.Dot(front, corners[0].Normal + corners[1].Normal + corners[2].Normal) > 0);
        }

        // Flat triangles only approximate round shapes, so the volume may be 12 percent off.
        Assert.InRange(volume / Solids[name].Volume, 0.88f, 1.12f);
    }

    [Fact]
    public void OpenSheetsFaceTheWayTheyPromise()
    {
        var model = new ModelBuilder("sheets");
        model.Root.Add("sheet", new Material(), Sheet(2, 1)).Add("disc", new Material(), Disc(30, rows: 3));
        IReadOnlyList<ModelPart> parts = model.Build().Parts;

        // An open sheet encloses no volume, so its normals are compared with a fixed direction: -Z
        // for the sheet, +Y for the disc.
        Assert.All(parts[0].Mesh.Vertices, vertex => Assert.True(vertex.Normal.Z < -0.99f));
        Assert.All(parts[1].Mesh.Vertices, vertex => Assert.True(vertex.Normal.Y > 0.99f));
    }
}
