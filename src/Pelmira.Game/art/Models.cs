namespace Pelmira.Game.Art;

/// <summary>The models that are built on first use, for a host that would rather build them ahead. Any thread may.</summary>
public static class Models
{
    /// <summary>Those that a game starts with come first.</summary>
    public static IEnumerable<Func<RiggedModel>> Builders =>
    [
        .. Of([HeroArt.HeroModel, HeroArt.KnightModel, DragonArt.BodyModel, DragonArt.FireModel, HeroineArt.RoomModels[0]]),
        .. Of(PetArt.Templates.Models, SlimeArt.Templates.Models, MonsterArt.Ordinary.Models),
        .. PlaceArt.Builders,
        .. Of(MonsterArt.MiniBosses.Models, MonsterArt.Bosses.Models, HeroineArt.RoomModels, SwordArt.Models),
        .. Of(MonsterArt.Tower.Models, MonsterArt.TowerBosses.Models),
    ];

    private static IEnumerable<Func<RiggedModel>> Of(params IEnumerable<Lazy<RiggedModel>>[] families) =>
        families.SelectMany(family => family).Select(model => (Func<RiggedModel>)(() => model.Value));
}
