/*
 * Builds the bursts for taps, the reward button and the harvest from the same Flourishes as the
 * effects in the world. Those helpers derive speed and radius from the reach they are given, so
 * they work in any unit. Drift and Gravity set through a with expression are not derived and must
 * be in UI units too, hence values in the hundreds.
 */
using static Pelmira.Game.Art.Flourishes;
using static Pelmira.Game.Art.Palette;

namespace Pelmira.Game.Art;

// These are measured in UI units and belong under the UI.
public static partial class EffectArt
{
    /// <summary>Two for a tap on the battle, then two for a tap on the heroine.</summary>
    public static IReadOnlyList<Template> ScreenTouches { get; } =
    [
        Effect("ScreenTouch1", Wave(180, 0.3f, Sky.Lighter(0.5f)), Scatter(Mote.Star, 5, 40, 100, 0.35f, Ice, Sky)),
        Effect("ScreenTouch2", Wave(200, 0.28f, Lemon), Streaks(7, 120, 0.22f, Snow), Scatter(Mote.Star, 5, 46, 115, 0.35f, Gold, Lemon)),
        Effect("GirlTouch1", Wave(170, 0.35f, Blush), Scatter(Mote.Sparkle, 7, 54, 110, 0.5f, Lemon, Snow)),
        Effect("GirlTouch2", Wave(190, 0.35f, Rose), Scatter(Mote.Heart, 6, 58, 120, 0.7f, Rose, Blush) with { Drift = (0, 110), Spin = 0 }),
    ];

    /// <summary>
    /// Stars with a reach of 220 and a life of 0.7 leave at about 754 to 1257 units a second; drag
    /// then slows them and gravity pulls them down. They outlast the rays and the ring.
    /// </summary>
    public static Template RewardButton { get; } = Effect(
        nameof(RewardButton),
        Flash(Mote.Rays, 420, 0.5f, Lemon) with { Spin = 60 },
        Wave(340, 0.4f, Gold),
        Scatter(Mote.Star, 10, 54, 220, 0.7f, Gold, Rose, Sky, Lime) with { Gravity = 350 },
        Scatter(Mote.Sparkle, 8, 60, 150, 0.6f, Snow) with { Spin = 0 });

    /// <summary>Played at a pot's bloom.</summary>
    public static Template Harvest { get; } = Effect(
        nameof(Harvest),
        Flash(Mote.Rays, 320, 0.7f, Lemon) with { Spin = 50 },
        Wave(260, 0.4f, Snow),
        Scatter(Mote.Petal, 12, 42, 160, 0.95f, Rose, Blush, Snow) with { Drift = (0, 130), Gravity = 330 },
        Scatter(Mote.Leaf, 4, 40, 120, 0.8f, Grass, Lime) with { Gravity = 200 },
        Scatter(Mote.Sparkle, 7, 54, 110, 0.7f, Lemon, Snow) with { Drift = (0, 120), Spin = 0, Duration = 0.25f });
}
