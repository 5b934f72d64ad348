/*
 * Builds the effects of the skills and says where each is played. Skills and SkillPositions are
 * parallel lists, so an entry added to or moved in one needs the same change in the other. Strike
 * makes the two attacks at the monster's spot, and Empower makes the five that strengthen someone,
 * where the index chooses the figure. The knight's two effects are written out in place. The
 * positions are read once, when the class is initialized.
 */
using Pelmira.Game.Model;
using static Pelmira.Game.Art.Flourishes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

public static partial class EffectArt
{
    /// <summary>
    /// 0 to 5 are the gold skills, 6 the ruby strike, 7 the knight's aura and 8 the burst as he changes.
    /// Only the aura goes on until it is stopped.
    /// </summary>
    public static IReadOnlyList<Template> Skills { get; } =
    [
        Effect("StarfallStrike", Strike(Mote.Star, Gold, Sky)),
        Effect("SaffronsCall", Empower(SkillId.Dragon, Mote.Flame, Gold, Orange)),
        Effect("KeenEye", Empower(SkillId.Critical, Mote.Sparkle, Violet, Lemon)),
        Effect("QuickCharm", Empower(SkillId.MagicSpeed, Mote.Star, Aqua, Mint)),
        Effect("BraveHeart", Empower(SkillId.TapDamage, Mote.Flame, Coral, Orange)),
        Effect("CoinShower", Empower(SkillId.TapGold, Mote.Star, Gold, Lemon)),
        Effect("RubyStrike", Strike(Mote.Shard, Ruby, Gold)),
        Effect(
            "KnightAura",
            Pillar(2.6f, 4.2f, 1.6f, Gold.WithAlpha(0.8f)) with { Loops = true, Count = 2, Fade = (0.5f, 0.5f), Growth = (0.9f, 1, 1) },
            Ripple(2.6f, 1.6f, Gold) with { Loops = true },
            Rise(Mote.Feather, 7, 0.42f, 2.4f, 1.8f, Snow, Lemon) with { Loops = true, Swirl = 90, Spin = (-90, 90) }),
        Effect("KnightBurst", Moved(
            (0, 0, -0.8f),
            Flash(Mote.Rays, 5, 0.6f, Lemon) with { Spin = 80 },
            Flash(Mote.Glow, 3.2f, 0.4f, Snow),
            Wave(4, 0.45f, Gold),
            Scatter(Mote.Feather, 12, 0.5f, 2, 0.9f, Snow, Lemon) with { Gravity = 1 })),
    ];

    /// <summary>Where each of <see cref="Skills"/> stands.</summary>
    public static IReadOnlyList<Vector3> SkillPositions { get; } =
    [
        MonsterSpot, HeroArt.Position, HeroArt.Position, HeroineSpot, HeroArt.Position,
        HeroArt.Position, MonsterSpot, HeroArt.Position, HeroArt.Position + Vector3.UnitY,
    ];

    /// <summary>
    /// The shaft and the ripple keep their own offsets near the ground, and the rest moves to the
    /// monster's middle. The last emitter rains pieces in at a slant: from (-1.5, 5) after the
    /// move, a drift of (5, -15) for 0.3 seconds carries them by (1.5, -4.5) to (0, 0.5).
    /// </summary>
    private static Emitter[] Strike(string piece, Color color, Color accent) =>
    [
        Pillar(2.4f, 10, 0.5f, color.Lighter(0.35f)) with { Offset = (0, 4.2f, -1) },
        Ripple(6, 0.55f, color) with { Aspect = 0.12f, Offset = (0, 0.35f, -1) },
        .. Moved(
            (0, 1.4f, -1.5f),
            Flash(Mote.Burst, 4.2f, 0.42f, color),
            Flash(Mote.Burst, 2.8f, 0.36f, Snow),
            Flash(Mote.Slash, 4.6f, 0.35f, accent.Lighter(0.5f)) with { Angle = -15, Spin = -90 },
            Wave(5.5f, 0.45f, accent),
            Streaks(14, 3, 0.4f, Snow, color),
            Scatter(piece, 14, 0.65f, 2.8f, 0.85f, color, accent, Snow) with { Gravity = 3 },
            new Emitter(piece)
            {
                Count = 8,
                Duration = 0.4f,
                Life = 0.3f,
                Size = (0.45f, 0.8f),
                Offset = (-1.5f, 3.6f),
                Area = (1.3f, 0.2f),
                Drift = (5, -15),
                Spin = -500,
                Colors = [color, color.Lighter(0.5f)],
            }),
    ];

    /// <summary>
    /// The skill's number counts from zero and its icon from one. Rays and icon share offset, drift
    /// and life, so they climb together, by about 0.39 in 1.3 seconds. Angle = 0 replaces the
    /// random turn that Flash gives, which would tilt the icon, and white leaves the picture its
    /// own colours.
    /// </summary>
    private static Emitter[] Empower(int skill, string piece, Color color, Color accent) =>
    [
        Pillar(2.6f, 5, 1.3f, color.Lighter(0.25f)),
        Flash(Mote.Rays, 2.4f, 1.3f, accent) with { Offset = (0, 2.7f, -0.6f), Drift = (0, 0.3f), Spin = 70 },
        Flash($"GUI_icon_tap1_{skill + 1}", 1, 1.3f, Color.White)
            with { Offset = (0, 2.7f, -0.6f), Drift = (0, 0.3f), Angle = 0, Fade = (0, 0.25f) },
        Scatter(piece, 10, 0.5f, 1.7f, 0.6f, color, accent) with { Offset = (0, 1.1f, -0.7f) },
        Ripple(2.8f, 0.7f, color) with { Count = 3, Duration = 1.2f },
        Rise(piece, 18, 0.55f, 2.6f, 0.9f, color, accent) with { Duration = 1.2f, Swirl = 160 },
    ];
}
