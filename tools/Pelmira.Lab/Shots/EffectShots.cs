/*
 * Shows particle effects in the battle scene, frozen at chosen moments. Shots pairs each effect
 * with the spot where it plays, Strips multiplies those pairs by the moments, and Moment builds
 * the scene for one cell: camera first, then the effect. InFlight goes to Moment directly, since a
 * missile gets a single moment. The stage behind an effect follows from its index modulo 7, so
 * reordering a list changes the backgrounds.
 */
using Pelmira.Game.Art;

namespace Pelmira.Lab;

/// <summary>Every effect, where it plays, at a few moments of its life.</summary>
public sealed class EffectShots : IShotSource
{
    private static readonly Vector3 Hit = new(101.31f, 1.9f, -0.3f);
    private static readonly Vector3 Pickup = new(98.4f, 0.5f, -1.5f);

    public IEnumerable<Shot> Shots()
    {
        yield return Shot.Sheet("effects-missiles", EffectArt.Missiles.Select(InFlight), 6, 320, 200);
        yield return Strips("effects-hits", EffectArt.Hits.Select(hit => (hit, Hit)), 4, 0.07, 0.17, 0.33);
        yield return Strips("effects-castings", EffectArt.Castings.Select(casting => (casting, EffectArt.HeroineSpot)), 4.5f, 0.1, 0.25, 0.4);
        // Skills and their positions are matched by index, and Zip stops at the shorter list, so a
        // skill without a position drops out silently.
        yield return Strips(
            "effects-skills",
            [.. EffectArt.Skills.Zip(EffectArt.SkillPositions), (EffectArt.Death, EffectArt.MonsterSpot), (EffectArt.Rebirth, EffectArt.RebirthSpot)],
            7,
            0.12,
            0.35,
            1.2);
        yield return Strips(
            "effects-small",
            [
                (EffectArt.LevelUp, HeroArt.Position), (EffectArt.LevelUpPet, Pickup with { Y = 0 }),
                (EffectArt.TapCoin, Pickup), (EffectArt.TapHeart, Pickup), (EffectArt.TapRuby, Pickup), (EffectArt.TapSlime, Pickup),
                (EffectArt.TapChocolateSlime, Pickup), (EffectArt.CostumeChange, Pickup with { Y = 0 }),
            ],
            4,
            0.07,
            0.15,
            0.25);
        Template[] onScreen = [.. EffectArt.ScreenTouches, EffectArt.RewardButton, EffectArt.Harvest];
        yield return Strips("effects-interface", onScreen.Select(effect => (Shrunk(effect), new Vector3(98.4f, 2, -2))), 4, 0.07, 0.17, 0.33);
    }

    /// <summary>
    /// Missiles 26 and 28 start near the ground, at 0.1 instead of 2.6. Missile 9 is shown on stage
    /// 9 % 7 = 2.
    /// </summary>
    private static Cell InFlight(Template missile, int orb) =>
        Moment(missile, new Vector3(99.2f, orb is 26 or 28 ? 0.1f : 2.6f, -0.6f), 0.25, orb % 7, 4);

    /// <summary>An effect in UI units, at about the size it has on screen.</summary>
    private static Template Shrunk(Template effect) => effect.With(root => root.LocalScale = new Vector3(0.005f));

    /// <summary>
    /// Six columns hold two effects a row as long as three moments are passed; another number would
    /// break up the rows.
    /// </summary>
    private static Shot Strips(string name, IEnumerable<(Template Effect, Vector3 At)> effects, float span, params double[] moments) =>
        Shot.Sheet(name, effects.SelectMany((shown, i) => moments.Select(time => Moment(shown.Effect, shown.At, time, i % 7, span))), 6, 320);

    private static Cell Moment(Template effect, Vector3 at, double seconds, int stage, float span) => Cell.OfScene(
        $"{effect.Name} {seconds}",
        _ =>
        {
            Camera camera = PlaceShots.Fight(PlaceArt.Stages[stage], stage);
            // The aim is raised to at least 0.3 of the span, so that a low effect does not fill
            // half the cell with ground: with a span of 4, a spot at height 0.5 is viewed at 1.2.
            camera.Object.LookAt(at with { Y = Math.Max(at.Y, span * 0.3f) });
            // Angle as arc over distance: a span of 4 seen from 8 units gives 4 * 0.8 / 8 = 0.4
            // radians, about 23 degrees.
            camera.FieldOfView = float.RadiansToDegrees(span * 0.8f / Vector3.Distance(camera.Object.Position, at));
            effect.Instantiate(at, Quaternion.Identity).Require<ParticleEffect>().Play();
        },
        seconds);
}
