/*
 * Describes picture sheets of the cast: models from several sides, close views, faces, icons,
 * animation strips and sword swings. Shots lists the sheets, and the small cell methods each
 * supply one picture for them. Most cells stand a model up alone, but a swing needs a running
 * scene, so SwingCell starts a headless game on the set that Stage builds and advances it to the
 * wanted moment.
 */
using Pelmira.Game.Art;

namespace Pelmira.Lab;

/// <summary>The hero, the heroine and all that they wear and wield.</summary>
public sealed class CastShots : IShotSource
{
    /// <summary>
    /// Each costume is shown from two sides, so a full sheet holds 30 views.
    /// </summary>
    private const int CostumesASheet = 15;

    /// <summary>
    /// Each row becomes one sheet, numbered by its position, so a new row adds a sheet and
    /// reordering rows renames them.
    /// </summary>
    private static readonly string[][] RoomStates =
    [
        ["flower_walk_left", "flower_walk_right", "flower_look1", "flower_look2", "flower_rest1", "flower_rest2"],
        ["flower_gift", "flower_happy1", "flower_happy2", "flower_touch1", "flower_touch2", "flower_touch3", "flower_touch4"],
    ];

    /// <summary>
    /// Costumes are numbered before they are split into sheets, so their ids run on: the second
    /// turnaround sheet starts at Costume 15. Faces are likewise indexed before the first is
    /// skipped, so the labels start at Face 1 and match the list.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        ModelSheets.Turnaround(
            "cast-leads",
            [("Hero", HeroArt.Hero.With(Arm(0))), ("Knight", HeroArt.Knight.With(Arm(21))), ("Pelmira", HeroineArt.RoomTemplates[0])],
            columns: 4,
            turns: [180, 146, 90, 20]),
        .. HeroineArt.RoomTemplates.Select((template, id) => ($"Costume {id}", template)).Chunk(CostumesASheet)
            .Select((costumes, sheet) => ModelSheets.Turnaround($"cast-costumes{sheet}", costumes, turns: [165, 40])),
        .. Enumerable.Range(0, HeroineArt.RoomTemplates.Count).Chunk(10)
            .Select((costumes, sheet) => Shot.Sheet($"cast-close{sheet}", costumes.Select(CloseCell), 5, 400, 520)),
        Shot.Sheet("cast-faces", HeroineArt.Faces.Index().Skip(1).Select(face => FaceCell(face.Index, face.Item)), 6, 300, 330),
        Shot.Sheet("cast-sword-icons", Icons("icon_sword"), 8, 220, 220),
        Shot.Sheet("cast-costume-icons", Icons("icon_cos"), 10, 140, 140),
        ModelSheets.Strips("cast-clips-hero", HeroArt.HeroModel, 146, room: 1.8f, dress: Arm(3)),
        ModelSheets.Strips("cast-clips-battle", HeroineArt.BattleModels[0], 155, states: ["attack", "attack_twirl", "rebirth"]),
        .. RoomStates.Select(
            (states, sheet) => ModelSheets.Strips($"cast-clips-room{sheet}", HeroineArt.RoomModels[0], 170, room: 1.1f, states: states)),
        Shot.Sheet("cast-swings", Enumerable.Range(0, 24).Select(SwingCell), 6, 320, 300),
    ];

    /// <summary>
    /// Names are sorted as text, so a 10 comes before a 2 unless the numbers are padded.
    /// </summary>
    private static IEnumerable<Cell> Icons(string prefix) =>
        Portraits.Names.Where(name => name.StartsWith(prefix)).Order().Select(Cell.OfPicture);

    private static Cell CloseCell(int costume) =>
        Cell.OfModel($"Costume {costume}", stand => HeroineArt.RoomTemplates[costume].Instantiate(stand), 170);

    /// <summary>
    /// Every face is put on the model of costume 0, so the cells differ in the face material alone.
    /// </summary>
    private static Cell FaceCell(int index, Material face) =>
        Cell.OfModel(
            $"Face {index}",
            stand => HeroineArt.RoomTemplates[0].Instantiate(stand).Find(Face.Part)!.Require<MeshRenderer>().Material = face,
            175);

    /// <summary>
    /// Returns the action instead of arming at once, so that it can be handed to With or to the
    /// strips as the dress.
    /// </summary>
    private static Action<SceneObject> Arm(int sword) => hero => SwordArt.Arm(hero, sword);

    /// <summary>Six moments of each swing with its trail, from where the full battle view stands.</summary>
    private static Cell SwingCell(int index)
    {
        (int swing, int frames) = (index / 6, 1 + index % 6 * 2);
        // Index 8 gives swing 1 and 1 + 2 * 2 = 5 frames, labelled "Swing 2, frame 5". The 24
        // cells thus make 4 swings at frames 1, 3, 5, 7, 9 and 11, one swing to a row of 6.
        return new Cell($"Swing {swing + 1}, frame {frames}", machine =>
        {
            // Assigned in the scene callback, which must have run before the animator is used
            // below.
            Animator hero = null!;
            HeadlessGame game = HeadlessGame.StartScene(_ => hero = Stage(swing), machine);
            game.Advance(0.3);
            hero.SetBool("IsAttack", true);
            // The animator counts swings from 1, the code here from 0. The number is set before
            // the trigger that starts the attack.
            hero.SetInt("iAttack", swing + 1);
            hero.Fire("NextAttack");
            // The divisor must be a double: whole-number division would give 0 and every cell
            // would show the same moment.
            game.Advance(frames / 60.0);
            return game;
        });
    }

    /// <summary>
    /// Sets up camera, hero and trail for one swing. Looks 0 to 2 show the hero with swords 0, 10
    /// and 20; look 3 shows the knight with sword 30 and wraps round to trail material 0.
    /// </summary>
    private static Animator Stage(int look)
    {
        var view = new SceneObject("View") { LocalPosition = new Vector3(100, 0.9f, -9.6f) };
        view.LookAt(new Vector3(100.8f, 1.7f, -0.35f));
        view.Add(new Camera { FieldOfView = 26, Background = Palette.Teal.Lighter(0.3f) });
        SceneObject hero = (look < 3 ? HeroArt.Hero : HeroArt.Knight).With(Arm(look * 10)).Instantiate(HeroArt.Position, HeroArt.Rotation);
        SwordTrail trail = HeroArt.Trail.Instantiate(hero.Find("weapon")).Require<SwordTrail>();
        (trail.StartPoint, trail.EndPoint, trail.Material) = (hero.Find("trail2"), hero.Find("trail1"), HeroArt.TrailMaterials[look % 3]);
        // Switched on only after the end points and the material are set, so the trail starts out
        // with all three.
        trail.SwitchOn();
        return hero.Require<Animator>();
    }
}
