using Pelmira.Game.Battle;

namespace Pelmira.Game.Art;

/// <summary>The places. Instantiate each at the origin: it knows where in the world it lies, and is built when first shown.</summary>
public static class PlaceArt
{
    /// <summary>The child of <see cref="FlowerRoom"/> that is fitted to the screen.</summary>
    public const string FlowerRoomBackground = "Background";

    public const float DressRoomFieldOfView = 26;

    private static readonly Vector3 Arena = new(100, 0, 0);

    private static readonly List<Lazy<Scenery>> Sceneries = [];

    public static IReadOnlyList<Template> Stages { get; } =
    [
        Place<CloverMeadow>(Arena),
        Place<ToadstoolWood>(Arena),
        Place<SeashellShore>(Arena),
        Place<AmberDunes>(Arena),
        Place<FrostbellPeaks>(Arena),
        Place<EmberHollow>(Arena),
        Place<StarlitIsles>(Arena),
    ];

    public static Template Tower { get; } = Place<DemonTower>(Arena);

    public static Template FlowerRoom { get; } = Place<Glasshouse>(new Vector3(30, 0, -11.6f))
        .With(root => Glasshouse.HangWall(new SceneObject(FlowerRoomBackground, root)));

    /// <summary>The flower room's camera looks a little down; the rules give it its place.</summary>
    public static Quaternion FlowerRoomCameraRotation { get; } = Rotations.Euler(5.7f, 0, 0);

    /// <summary>Where the heroine stands in the dress room. She faces +z, so this room is seen from the far side.</summary>
    public static Vector3 DressRoomSpot => PelmiraController.DressRoomSpot;

    public static Template DressRoom { get; } = Place<Boudoir>(DressRoomSpot, turn: 180);

    /// <summary>For a view that fills the screen beside the costume list.</summary>
    public static Vector3 DressRoomCameraPosition { get; } = DressRoomSpot + new Vector3(0, 2, 8);

    public static Quaternion DressRoomCameraRotation { get; } = Rotations.Euler(5.5f, 180, 0);

    /// <summary>The only large paintings that come into view without a fade.</summary>
    public static IReadOnlyList<string> RoomPaintings { get; } = [Glasshouse.Painting, Boudoir.Painting];

    /// <summary>Each builds the model of one place, unless that has been done.</summary>
    public static IEnumerable<Func<RiggedModel>> Builders => Sceneries.Select(scenery => (Func<RiggedModel>)(() => scenery.Value.Model));

    /// <summary>The camera's way into the tower: from under the great window, back and down to its battle position.</summary>
    public static Vector3[] TowerEntryPositions(Vector3 end) => [Arena + new Vector3(0, 6.5f, 2), Arena + new Vector3(-0.5f, 3.8f, -5), end];

    public static Vector3[] TowerEntryLookAts(Vector3 end) => [Arena + new Vector3(0, 8, 18), Arena + new Vector3(0, 4, 7), end];

    private static Template Place<T>(Vector3 centre, float turn = 0) where T : Scenery, new()
    {
        var scenery = new Lazy<Scenery>(() => new T().Composed());
        Sceneries.Add(scenery);
        return new Template(typeof(T).Name, root =>
            new SceneObject(nameof(Scenery), root) { LocalPosition = centre, LocalRotation = Rotations.Euler(0, turn, 0) }
                .Add(new FirstShowing(scenery)));
    }

    private sealed class FirstShowing(Lazy<Scenery> scenery) : Component
    {
        protected override void OnFirstFrame() => scenery.Value.AddTo(Object);
    }
}
