namespace Pelmira.Game.Art;

/// <summary>Tobin, in his tunic and as the knight, and the trail of his sword.</summary>
public static class HeroArt
{
    public static readonly Vector3 Position = new(99.95f, 0, -0.5f);

    /// <summary>Towards the monster, but far enough round for his face to show.</summary>
    public static readonly Quaternion Rotation = Rotations.Euler(0, 146, 0);

    private static readonly Lazy<StateMachine> Animation = new(HeroClips.Machine);

    public static Lazy<RiggedModel> HeroModel { get; } = new(() => Tobin.InTunic().Build(Animation.Value));

    public static Lazy<RiggedModel> KnightModel { get; } = new(() => Tobin.InArmour().Build(Animation.Value));

    public static Template Hero { get; } = RiggedModel.Template("Hero", HeroModel);

    public static Template Knight { get; } = RiggedModel.Template("Knight", KnightModel);

    /// <summary>The usual trail, the one of Keen Eye and the one of Brave Heart.</summary>
    public static IReadOnlyList<Material> TrailMaterials { get; } =
    [
        TrailOf("trail_breeze"), TrailOf("trail_spark"), TrailOf("trail_flame")
    ];

    public static Template Trail { get; } = new("Trail", root => root.Add(new SwordTrail { Material = TrailMaterials[0] }));

    private static Material TrailOf(string picture) => new() { Shading = Shading.Flat, Blend = Blend.Alpha, Texture = picture };
}
