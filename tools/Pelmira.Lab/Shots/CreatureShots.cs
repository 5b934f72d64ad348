/*
 * Draws contact sheets of the monsters, pets, dragon, slimes and pickups as models on a stand,
 * outside any battle. Shots lists the sheets; Gallery, Portrayed, Wincing and Extras turn models
 * into cells, and ModelSheets.Strips lays out the clips. The models are Lazy, but the captions
 * made by Portrayed and Wincing read model.Value, so making such a cell already builds its model.
 */
using Pelmira.Game.Art;

namespace Pelmira.Lab;

/// <summary>The monsters, the pets, the dragon and the pickups.</summary>
public sealed class CreatureShots : IShotSource
{
    /// <summary>How the battle's camera sees a monster.</summary>
    private const float BattleTurn = 207;

    private static readonly (string Name, Roster Roster)[] Families =
    [
        ("ordinary", MonsterArt.Ordinary), ("minibosses", MonsterArt.MiniBosses), ("bosses", MonsterArt.Bosses),
        ("tower", MonsterArt.Tower), ("towerbosses", MonsterArt.TowerBosses), ("pets", PetArt.Templates),
    ];

    private static readonly Template[] Pickups =
    [
        PickupArt.Gold, PickupArt.Heart, PickupArt.Ruby, PickupArt.Mythril, PickupArt.Chest, PickupArt.RubyChest,
        PickupArt.GoldenSeed, PickupArt.Seed, PickupArt.Chocolate, PickupArt.Sushi, PickupArt.Wool,
    ];

    private static IEnumerable<Lazy<RiggedModel>> Everyone => Families.SelectMany(family => family.Roster.Models);

    /// <summary>
    /// A roster of seven goes into four columns as 4 + 3 and one of four fills a single row; the
    /// others get five. The number in a clip sheet's name counts along Everyone and then the
    /// slimes, so a model inserted in a roster renames the sheets after it.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        .. Families.Select(family => Gallery($"creatures-{family.Name}", family.Roster.Models, family.Roster.Count is 7 or 4 ? 4 : 5)),
        Shot.Sheet("creatures-turned", Everyone.Select(model => Portrayed(model, 290)), 9, 200, 210),
        Shot.Sheet("creatures-hurt", Everyone.Select(Wincing), 9, 200, 210),
        Shot.Sheet("creatures-extras", Extras(), 6, 300, 280),
        .. Everyone.Concat(SlimeArt.Templates.Models).Select((model, i) => ModelSheets.Strips($"creature-clips{i:00}", model, BattleTurn)),
        ModelSheets.Strips("creature-clips-dragon", DragonArt.BodyModel, 137, room: 1.8f, states: ["arrive", "breathe", "leave"]),
    ];

    private static Shot Gallery(string name, IEnumerable<Lazy<RiggedModel>> models, int columns) =>
        Shot.Sheet(name, models.Select(model =>
            Portrayed(model, BattleTurn)), columns, ModelSheets.Width / columns, ModelSheets.Width / columns);

    private static Cell Portrayed(Lazy<RiggedModel> model, float turn) =>
        Cell.OfModel($"{model.Value.Name} ({model.Value.TriangleCount})", stand => model.Value.AddTo(stand), turn);

    /// <summary>
    /// Holds the second state at 0.35: the animator is switched off straight after Play, so the
    /// clip does not run on. A model in Families therefore needs at least two states, or States[1]
    /// throws.
    /// </summary>
    private static Cell Wincing(Lazy<RiggedModel> model) => Cell.OfModel(
        model.Value.Name,
        stand =>
        {
            Animator animator = model.Value.AddTo(stand).Require<Animator>();
            animator.Play(model.Value.Animation!.States[1].Name, 0.35f);
            animator.Enabled = false;
        },
        BattleTurn);

    /// <summary>
    /// Pickups shrink to a tenth of their own scale and get no turn, since PickupRotation already
    /// sets how they lie.
    /// </summary>
    private static IEnumerable<Cell> Extras() =>
    [
        .. Pickups.Select(pickup => Cell.OfModel(pickup.Name, stand =>
            pickup.Instantiate(Vector3.Zero, BattleController.PickupRotation, stand).LocalScale *= 0.1f, 0)),
        Portrayed(SlimeArt.Templates.Models[0], 130),
        Cell.OfModel("Saffron", stand => DragonArt.BodyModel.Value.AddTo(stand).Require<Animator>().Play("breathe"), 137),
        .. Portraits.Names.Where(name => name.StartsWith("icon_pet")).Order().Select(Cell.OfPicture),
    ];
}
