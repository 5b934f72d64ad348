/*
 * Builds contact sheets that show the battle places with figures in them, two rooms, and the same
 * scenery from the most extreme cameras on three screen shapes. Shots only lists the sheets; the
 * functions handed to the cells put a place, its figures and a camera into a scene. Battle cameras
 * come from View and the rooms set their own, but each is made by NewCamera. What ties the framing
 * to the screen is Correction, which moves or widens views on screens narrower than 16:9.
 */
using Pelmira.Game.Art;
using Pelmira.Game.Scenes;

namespace Pelmira.Lab;

/// <summary>The places with figures in them, and at the limits of the battle views.</summary>
public sealed class PlaceShots : IShotSource
{
    /// <summary>What shows wherever the scenery does not.</summary>
    public static readonly Color Gap = new(1, 0, 1);

    /// <summary>
    /// Shots cuts the cells made from this list after the fourth, so it needs at least four places.
    /// </summary>
    private static readonly Template[] Arenas = [.. PlaceArt.Stages, PlaceArt.Tower];
    private static readonly (string Name, int Width, int Height)[] Shapes = [("4x3", 400, 300), ("16x9", 533, 300), ("21x9", 700, 300)];

    public IEnumerable<Shot> Shots()
    {
        // The place's index also serves as the cast, so neighbouring places get different
        // monsters.
        Cell[] fights = [.. Arenas.Select((place, i) => Cell.OfScene(place.Name, _ => Fight(place, i), 6))];
        yield return Shot.Sheet("places-0", fights[..4], 2, 960, 540);
        yield return Shot.Sheet("places-1", fights[4..], 2, 960, 540);
        yield return Shot.Sheet("places-rooms", [Cell.OfScene("Flower room", FlowerRoom, 6), Cell.OfScene("Dress room", DressRoom, 6)], 1, 1280, 720);
        // With four columns, the four limits of a place fill one row; the six tower entries and
        // the two rooms fill the last two.
        foreach ((string name, int width, int height) in Shapes)
        {
            yield return Shot.Sheet($"places-limits-{name}", Limits(), 4, width, height);
        }
    }

    /// <summary>A battle view as the rules place it.</summary>
    public static Camera View(bool tabOpen = false, Vector2 tilt = default, float shake = 0)
    {
        Camera camera = NewCamera(tabOpen ? Layout.ViewSide : Rect.Unit, 36);
        var shaken = new Vector3(shake, shake, 0);
        // The camera stands back along negative Z, and Correction moves it further: on 400 x 300
        // it is 1.33, so -9.6 becomes -12.8. Shake is added to both the position and the target,
        // which shifts the view without turning it, while tilt moves the two differently and so
        // swings it.
        camera.Object.Position = shaken + new Vector3(100 + tilt.X, (tabOpen ? 0.75f : 0.9f) + 0.6f * tilt.Y, (tabOpen ? -13 : -9.6f) * Correction);
        camera.Object.LookAt(shaken + new Vector3(100, (tabOpen ? 2.19f : 1.95f) - 0.05f * tilt.Y, -0.35f));
        return camera;
    }

    public static Camera Fight(Template place, int cast)
    {
        place.Instantiate();
        HeroArt.Hero.Instantiate(HeroArt.Position, HeroArt.Rotation);
        HeroineArt.BattleTemplates[0].Instantiate(EffectArt.HeroineSpot, Rotations.Euler(0, 135, 0));
        // Takes every second monster from the second on, wrapping at the end of the list: casts 0,
        // 1 and 2 ask for 1, 3 and 5.
        MonsterArt.Ordinary[(1 + cast * 2) % MonsterArt.Ordinary.Count].Instantiate(EffectArt.MonsterSpot, Rotations.Euler(0, -139, 0));
        return View();
    }

    /// <summary>
    /// How much taller the screen is for its width than 16:9, never below 1, so wider screens
    /// change nothing. It reads the current screen at each call, so a cell gets the value of the
    /// screen it is built on.
    /// </summary>
    private static float Correction => Math.Max(1, Screen.Current.Height / (float)Screen.Current.Width / 0.5625f);

    /// <summary>
    /// Pairs each place with four extremes of tab, sideways tilt and upward tilt. Shake takes its
    /// sign from the upward tilt: 3 gives 0.35 and 0 gives -0.35.
    /// </summary>
    public static IEnumerable<Cell> Limits() =>
    [
        .. from place in Arenas
           from limit in new[] { (Tab: false, X: -0.45f, Y: 0f), (false, 0.45f, 3), (true, 0.45f, 0), (true, -0.45f, 3) }
           select Cell.OfScene($"{place.Name} {limit}", _ =>
           {
               place.Instantiate();
               View(limit.Tab, new Vector2(limit.X, limit.Y), limit.Y > 0 ? 0.35f : -0.35f);
           }, 0.1),
        .. Enumerable.Range(0, 6).Select(i => Cell.OfScene($"Tower entry {i}", TowerEntry, 0.05 + i * 0.45)),
        Cell.OfScene("Flower room", FlowerRoom, 0.1),
        Cell.OfScene("Dress room", DressRoom, 0.1),
    ];

    private static void TowerEntry(Scene scene)
    {
        PlaceArt.Tower.Instantiate();
        SceneObject camera = View().Object;
        // The path is worked out from where View has put the camera, so View must come first. The
        // target repeats the one View uses with the tab shut and no tilt or shake; change them
        // together.
        camera.Add(new CameraPath
        {
            Camera = camera,
            Positions = PlaceArt.TowerEntryPositions(camera.Position),
            LookAts = PlaceArt.TowerEntryLookAts(new Vector3(100, 1.95f, -0.35f)),
        }).Play(3);
    }

    private static void FlowerRoom(Scene scene)
    {
        // The camera's height grows more slowly than its field of view: at 4:3 Correction is 1.33
        // and this is about 1.22, so the background is scaled by about 1.63.
        float height = MathF.Pow(Correction, 0.7f);
        SceneObject wall = PlaceArt.FlowerRoom.Instantiate().Find(PlaceArt.FlowerRoomBackground)!;
        wall.LocalPosition = wall.LocalPosition with { Y = -1.05f * Correction };
        wall.LocalScale *= height * Correction;
        HeroineArt.RoomTemplates[0].Instantiate(new Vector3(29.7f, 0, -11.6f), Rotations.Euler(0, 170, 0)).LocalScale *= 0.8f;
        SceneObject camera = NewCamera(Layout.ViewSide, 10 * Correction).Object;
        (camera.Position, camera.Rotation) = (new Vector3(30, 2.44f * height, -27.55f), PlaceArt.FlowerRoomCameraRotation);
    }

    private static void DressRoom(Scene scene)
    {
        PlaceArt.DressRoom.Instantiate();
        HeroineArt.RoomTemplates[0].Instantiate(PlaceArt.DressRoomSpot, Rotations.Euler(0, 19.3f, 0));
        // The view leaves the panel's share of the width free. Unlike the flower room, nothing set
        // here follows Correction.
        SceneObject camera = NewCamera(new Rect(0, 0, 1 - Layout.PanelShare, 1), PlaceArt.DressRoomFieldOfView).Object;
        (camera.Position, camera.Rotation) = (PlaceArt.DressRoomCameraPosition, PlaceArt.DressRoomCameraRotation);
    }

    private static Camera NewCamera(Rect viewport, float fieldOfView) =>
        new SceneObject("Camera").Add(new Camera { Viewport = viewport, FieldOfView = fieldOfView, Background = Gap });
}
