namespace Pelmira.Game.Art;

/// <summary>Pelmira in each of her costumes, by costume id. The battle and the rooms share one set of meshes.</summary>
public static class HeroineArt
{
    private static readonly Lazy<StateMachine> BattleAnimation = new(HeroineBattleClips.Machine);
    private static readonly Lazy<StateMachine> RoomAnimation = new(HeroineRoomClips.Machine);

    public static IReadOnlyList<Lazy<RiggedModel>> BattleModels { get; } =
        [.. Costumes.All.Select(dress => new Lazy<RiggedModel>(() => Dressed(dress).Build(BattleAnimation.Value)))];

    public static IReadOnlyList<Lazy<RiggedModel>> RoomModels { get; } =
        [.. BattleModels.Select(model => new Lazy<RiggedModel>(() => model.Value.With(RoomAnimation.Value)))];

    public static IReadOnlyList<Template> BattleTemplates { get; } =
    [
        .. BattleModels.Select(model => RiggedModel.Template("Pelmira", model))
    ];

    public static IReadOnlyList<Template> RoomTemplates { get; } = [.. RoomModels.Select(model => RiggedModel.Template("Pelmira", model))];

    /// <summary>A new set of face materials: 1 (and 0) open eyes, 2 and 3 the blink, 4 happy, 5 shy, 6 cross.</summary>
    public static Material[] Faces => Array.ConvertAll(
        [HeroineFace.Open, HeroineFace.Open, HeroineFace.HalfShut, HeroineFace.Shut, HeroineFace.Happy, HeroineFace.Shy, HeroineFace.Cross],
        Face.MaterialOf);

    public static Portrait TakePortrait(int costume) => BattleModels[costume].Value.ToPortrait(Rotations.Euler(0, 168, 0), margin: 0.02f);

    private static Figure Dressed(Action<Figure> dress)
    {
        var pelmira = new Figure("Pelmira", HeroineFace.Open);
        dress(pelmira);
        return pelmira;
    }
}
