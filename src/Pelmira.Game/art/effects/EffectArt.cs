/*
 * Builds the effects of the world that belong to no element, orb or skill, and names the spots
 * where some of them are played. Level-ups and taps go through EagerEffect and start as soon as
 * they are shown; Death, Rebirth and CostumeChange go through Effect and wait to be played.
 * Promotion, Pickup and Splat are recipes, so that variants differ only in scale, piece or colour.
 * The emitters are put together once, in static initializers, and the durations they read are
 * constants, which need no initializing first.
 */
using Pelmira.Game.Battle;
using static Pelmira.Game.Art.Flourishes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

/// <summary>Every particle effect. Each template has one <see cref="ParticleEffect"/>, on its root, and ignores its rotation.</summary>
public static partial class EffectArt
{
    /// <summary>
    /// The longest life in a pickup. Scatter varies it downwards, so pieces last 0.225 to 0.3
    /// seconds; the ring and the sparkle end sooner.
    /// </summary>
    private const float TapSeconds = 0.3f;
    /// <summary>
    /// Life of the longest-lived drops, which outlast the burst of 0.18 and the ring of 0.3
    /// seconds.
    /// </summary>
    private const float SlimeSeconds = 0.4f;
    /// <summary>
    /// Life of the shaft of light. The arrows fit within it: the last starts by 0.11 and lives
    /// 0.38, which makes 0.49 seconds.
    /// </summary>
    private const float LevelUpSeconds = 0.5f;

    /// <summary>Shown at a figure's feet.</summary>
    public static Template LevelUp { get; } = EagerEffect(nameof(LevelUp), Promotion(1, Lemon, Gold));

    /// <summary>
    /// At 0.55 the shaft is 1.21 wide and about 2.5 high, but it lasts as long as a figure's.
    /// </summary>
    public static Template LevelUpPet { get; } = EagerEffect(nameof(LevelUpPet), Promotion(0.55f, Blush, Rose));

    public static Template TapCoin { get; } = EagerEffect(nameof(TapCoin), Pickup(Mote.Star, Gold));

    public static Template TapHeart { get; } = EagerEffect(nameof(TapHeart), Pickup(Mote.Heart, Rose));

    public static Template TapRuby { get; } = EagerEffect(nameof(TapRuby), Pickup(Mote.Shard, Ruby.Lighter(0.15f)));

    public static Template TapSlime { get; } = EagerEffect(nameof(TapSlime), Splat(Aqua, Mint));

    public static Template TapChocolateSlime { get; } = EagerEffect(nameof(TapChocolateSlime), Splat(Leather, Wood));

    /// <summary>A puff of sparkles, played at <see cref="MonsterSpot"/>. The next monster arrives at once, in front of the cloud.</summary>
    public static Template Death { get; } = Effect(nameof(Death), Moved(
        (0.2f, 1.35f, 0.7f),
        Scatter(Mote.Puff, 9, 0.95f, 1.5f, 0.4f, Snow, Cream, Blush.Lighter(0.5f)) with { Drift = (0, 0.5f), Spin = (-60, 60) },
        Wave(3.2f, 0.25f, Snow),
        Scatter(Mote.Star, 8, 0.45f, 2.2f, 0.7f, Gold, Rose, Sky) with { Gravity = 2, Offset = (0, 0, -1.2f) },
        Scatter(Mote.Sparkle, 10, 0.45f, 1.8f, 0.8f, Lemon, Snow) with { Drift = (0, 1.8f), Delay = 0.1f, Spin = 0 }));

    /// <summary>A sunrise behind the pair, played at <see cref="RebirthSpot"/>.</summary>
    public static Template Rebirth { get; } = Effect(
        nameof(Rebirth),
        Flash(Mote.Rays, 11, 2.2f, Lemon) with { Offset = (0, 1.6f, 1.5f), Spin = 25, Fade = (0.2f, 0.3f) },
        Flash(Mote.Dot, 4.5f, 2.2f, Cream) with { Offset = (0, 1.6f, 1.5f), Fade = (0.1f, 0.3f) },
        Pillar(2.6f, 9, 2, Cream) with { Offset = (-1.75f, 3.8f, 0.9f) },
        Pillar(2.6f, 9, 2, Cream) with { Offset = (1.75f, 3.8f, 0.9f) },
        Ripple(8, 0.9f, Gold) with { Count = 3, Duration = 1.5f, Aspect = 0.1f },
        Rise(Mote.Petal, 36, 0.32f, 5, 1.2f, Blush, Rose, Snow) with { Duration = 1.2f, Radius = (1.5f, 3), Swirl = 160, Spin = (-200, 200) },
        Rise(Mote.Sparkle, 30, 0.5f, 5.5f, 1, Lemon, Snow) with { Duration = 1.3f, Radius = (0.5f, 3.4f) });

    /// <summary>Played at the heroine's feet in the dress room, whose camera looks along -z.</summary>
    public static Template CostumeChange { get; } = Effect(nameof(CostumeChange), Moved(
        (0, 1, 0.9f),
        Scatter(Mote.Puff, 9, 0.8f, 0.85f, 0.4f, Snow, Blush) with { Spin = (-60, 60) },
        Wave(2.8f, 0.4f, Blush),
        Scatter(Mote.Heart, 7, 0.24f, 1.4f, 0.7f, Rose, Lilac) with { Spin = 0 },
        Scatter(Mote.Sparkle, 12, 0.34f, 1.2f, 0.8f, Lemon, Snow) with { Duration = 0.2f, Drift = (0, 0.5f), Spin = 0 }));

    /// <summary>
    /// Computed at each call, unlike SkillPositions, which keeps the value it read at the start.
    /// </summary>
    public static Vector3 MonsterSpot => MonsterController.Spot;

    public static Vector3 HeroineSpot => PelmiraController.BattleSpot;

    /// <summary>
    /// Halfway between the heroine and the hero, so that Rebirth's two shafts, at 1.75 to either
    /// side, frame the pair.
    /// </summary>
    public static Vector3 RebirthSpot => (HeroineSpot + HeroArt.Position) / 2;

    /// <summary>
    /// Lengths are multiplied by the scale here one by one, and times are left alone. Radius has to
    /// be set as well, since Rise would otherwise keep its ring of about one unit, far too wide for
    /// a pet.
    /// </summary>
    private static Emitter[] Promotion(float scale, Color light, Color arrows) =>
    [
        Pillar(2.2f * scale, 4.5f * scale, LevelUpSeconds, light),
        Ripple(2.6f * scale, 0.4f, light),
        Rise(Mote.Arrow, 6, 0.62f * scale, 2 * scale, 0.38f, arrows) with { Duration = 0.11f, Radius = scale },
        Rise(Mote.Sparkle, 8, 0.45f * scale, 2.4f * scale, 0.38f, Snow, light) with { Duration = 0.1f, Radius = 0.7f * scale },
    ];

    /// <summary>
    /// Moved a little up and towards the viewer. The sparkle is kept upright by its angle, which
    /// Flash would otherwise choose at random.
    /// </summary>
    private static Emitter[] Pickup(string piece, Color color) => Moved(
        (0, 0.1f, -0.3f),
        Wave(1, 0.25f, color.Lighter(0.4f)),
        Scatter(piece, 6, 0.3f, 0.65f, TapSeconds, color),
        Flash(Mote.Sparkle, 0.8f, 0.2f, Snow) with { Angle = 0 });

    /// <summary>
    /// Spray makes each drop point along its path, so drops turn over as gravity bends them down.
    /// The shine colours the burst and the ring, and the drops mix both colours.
    /// </summary>
    private static Emitter[] Splat(Color jelly, Color shine) => Moved(
        (0, 0.1f, -0.3f),
        Flash(Mote.Burst, 0.8f, 0.18f, shine),
        Wave(1, 0.3f, shine),
        Spray(Mote.Drop, 9, 0.26f, 0.7f, SlimeSeconds, jelly, shine) with { Gravity = 5 });
}
