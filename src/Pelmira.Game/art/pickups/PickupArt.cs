using Pelmira.Game.Battle;

namespace Pelmira.Game.Art;

/// <summary>
/// Everything that drops. The battle's pools lay each pickup on its back and shrink it, so each is drawn upright
/// at its size in the world and that is undone beforehand. They have no joints: copies share a draw call.
/// </summary>
public static class PickupArt
{
    public static Template Gold { get; } = Pickup("Gold", 0.1f, Treasure.Coin);

    public static Template Heart { get; } = Pickup("Heart", 0.09f, Treasure.LoveHeart);

    public static Template Ruby { get; } = Pickup("Ruby", 0.09f, Treasure.CutRuby);

    public static Template Mythril { get; } = Pickup("Mythril", 0.09f, Treasure.Mythril);

    public static Template Chest { get; } = Pickup("Chest", 0.08f, Chests.Wooden);

    public static Template RubyChest { get; } = Pickup("RubyChest", 0.13f, Chests.Jewelled);

    public static Template GoldenSeed { get; } = Pickup("GoldenSeed", 0.09f, Treats.GoldenSeed);

    public static Template Seed { get; } = Pickup("Seed", 0.09f, Treats.Seed);

    public static Template Chocolate { get; } = Pickup("Chocolate", 0.09f, Treats.Chocolate);

    public static Template Sushi { get; } = Pickup("Sushi", 0.09f, Treats.Sushi);

    public static Template Wool { get; } = Pickup("Wool", 0.09f, Treats.Wool);

    private static Template Pickup(string name, float poolScale, Func<Shape> draw) => RiggedModel.Template(name, new Lazy<RiggedModel>(() =>
    {
        var model = new ModelBuilder(name);
        model.Root.Add(draw().Turned(0, 180, 0).Turned(Quaternion.Inverse(BattleController.PickupRotation)).Enlarged(1 / poolScale));
        return model.Build();
    }));
}
