/*
 * Turns the art's templates into the battle's actors and gives them to their controllers. Heroes
 * and pets are instantiated here, at the places that the art classes give. Heroines, monsters and
 * slimes stay templates, extended by the Make methods with the components they need, and their
 * controllers receive them in that form. BuildDragon stands apart from Build and is called while
 * the effects are built.
 */
using Pelmira.Game.Art;
using Pelmira.Game.Battle;

namespace Pelmira.Game.Scenes;

/// <summary>Builds everyone who takes part in the battle, by giving the models their behaviour.</summary>
public static class ActorBuilder
{
    /// <summary>
    /// Shared by both of a monster's arrival tweens, so that swelling and hopping end together.
    /// </summary>
    private const float ArrivalSeconds = 0.4f;

    /// <summary>
    /// The two rooms must already exist, since the heroine's controller takes them as its roots.
    /// </summary>
    public static void Build(SceneObject flowerRoom, SceneObject dressRoom)
    {
        new SceneObject(nameof(PlayerController)).Add(new PlayerController
        {
            m_BasePlayer = AddHero(HeroArt.Hero),
            m_KnightPlayer = AddHero(HeroArt.Knight),
            m_XTrail = HeroArt.Trail,
            m_TrailMaterials = HeroArt.TrailMaterials,
            m_WeaponModels = SwordArt.Templates,
        });

        // The battle and the dress room have separate sets of models, and both get the same
        // behaviour.
        new SceneObject(nameof(PelmiraController)).Add(new PelmiraController
        {
            m_Costumes = Each(HeroineArt.BattleTemplates, MakeHeroine),
            m_CostumesInDressRoom = Each(HeroineArt.RoomTemplates, MakeHeroine),
            m_DressRoomRoot = dressRoom,
            m_FlowerRoomRoot = flowerRoom,
            FlowerRoomSize = 0.8f,
            m_Faces = HeroineArt.Faces,
        });

        new SceneObject(nameof(MissileController)).Add(new MissileController
        {
            m_MagicEffect = EffectArt.Missiles,
            m_MagicHitEffect = EffectArt.Hits,
            m_CastingEffect = EffectArt.Castings,
        });

        new SceneObject(nameof(MonsterController)).Add(new MonsterController
        {
            m_Monsters = Each(MonsterArt.Ordinary, MakeMonster),
            m_BossMonsters = Each(MonsterArt.Bosses, MakeMonster),
            m_MiniBossMonsters = Each(MonsterArt.MiniBosses, MakeMonster),
            m_TowerMonsters = Each(MonsterArt.Tower, MakeMonster),
            m_TowerBossMonsters = Each(MonsterArt.TowerBosses, MakeMonster),
        });

        // Positions and Rotations are read by the template's index, so each needs an entry for
        // every pet. The pets are gathered into an array first, because it is read twice: a lazy
        // query would instantiate a second set for the animators.
        SceneObject[] pets = [.. PetArt.Templates.Select((pet, index) => pet.Instantiate(PetArt.Positions[index], PetArt.Rotations[index]))];
        new SceneObject(nameof(PetController)).Add(new PetController
        {
            m_PetModels = pets,
            m_PetAnimators = [.. pets.Select(pet => pet.Require<Animator>())],
        });

        new SceneObject(nameof(EventController)).Add(new EventController { m_EventMonsterModel = Each(SlimeArt.Templates, MakeSlime) });
    }

    /// <summary>
    /// Body and fire are separate children of one root with the same position and rotation, so they
    /// line up. The fire starts inactive.
    /// </summary>
    public static SkillDragon BuildDragon()
    {
        var root = new SceneObject(nameof(SkillDragon));
        SceneObject body = DragonArt.Body.Instantiate(DragonArt.Position, DragonArt.Rotation, root);
        SceneObject fire = DragonArt.Fire.Instantiate(DragonArt.Position, DragonArt.Rotation, root);
        // The jet must exist under this name in the fire's template, or the dragon cannot be
        // built.
        fire.Find(DragonArt.JetPart)!.Add(new DragonFire { m_FlowSpeed = DragonArt.FlowSpeed });
        fire.SetActive(false);
        return root.Add(new SkillDragon
        {
            m_DragonBody = body,
            m_DragonBodyAnimator = body.Require<Animator>(),
            m_DragonFire = fire,
            m_FireParticle = fire.Require<ParticleEffect>(),
        });
    }

    /// <summary>
    /// Gives each model the same addition and keeps the order, so an index into the result still
    /// matches the art's list.
    /// </summary>
    private static Template[] Each(IEnumerable<Template> models, Action<SceneObject> addition) =>
        [.. models.Select(model => model.With(addition))];

    /// <summary>
    /// Adds the Player to the template before instantiating it, so the returned object already has
    /// its behaviour.
    /// </summary>
    private static SceneObject AddHero(Template model) =>
        model.With(root => root.Add(new Player())).Instantiate(HeroArt.Position, HeroArt.Rotation);

    private static void MakeHeroine(SceneObject model) => model.Add(new Girl());

    /// <summary>A monster hops in from behind, swelling as it comes. The positions count from its spot.</summary>
    private static void MakeMonster(SceneObject model)
    {
        model.Add(new ScaleTween { From = new Vector3(0.1f), Duration = ArrivalSeconds, Ease = Ease.Overshoot });
        model.Add(new PositionTween { From = new Vector3(0.4f, 1.3f, 0.5f), Duration = ArrivalSeconds, Ease = Ease.Bounce });
    }

    /// <summary>
    /// The tag and the collider let a slime be told apart and hit by a tap, as Pickup does for
    /// drops.
    /// </summary>
    private static void MakeSlime(SceneObject model)
    {
        model.Tag = EventMonster.Tag;
        model.Add(new Collider { Radius = 1.35f });
        model.Add(new EventMonster());
    }
}
