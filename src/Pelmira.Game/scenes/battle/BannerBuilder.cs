using Pelmira.Game.Battle;
using Pelmira.Game.Lists;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>Builds the seven banners. The rules place each one's root; the picture below it does the moving.</summary>
public static class BannerBuilder
{
    // High enough to leave the fighters in sight.
    private const float Height = 185;

    // Two banners never move for a tab, so they stand where both views have room.
    private const float ClearOfTabs = 200;

    public static void Build(EffectController effects, SceneObject layer)
    {
        effects.m_MidBossStart = AddRibbon(layer, "banner_midboss", TextId.MiniBossBanner, 0.64f).With(Drop(1.6f)).Finish();
        effects.m_BossStart = AddRibbon(layer, "banner_boss", TextId.BossBanner, 0.72f).Slam(2).With(Fade(2)).Finish();
        effects.m_SlimeStart = AddRibbon(layer, "banner_slime", TextId.SlimeBanner, 0.75f).With(Drop(2.2f)).With(Fade(2.2f)).Finish(ClearOfTabs);
        effects.m_BossTimeover = AddRibbon(layer, "banner_time_over", TextId.TimeUpBanner, 0.75f).With(Fade(2)).Finish(ClearOfTabs);

        Sprite entry = AddRibbon(layer, "banner_tower_start", TextId.HelpTower, 0.9f).Slam(3).With(Fade(3));
        effects.m_DemonTowerStartFloor = entry.Object.AddLabel("Floor", TextStyle.Outlined.Sized(64).In(Theme.Gold), 600, 84).At(0, -205);
        effects.m_DemonTowerStart = entry.Finish();

        Sprite end = AddRibbon(layer, "banner_tower_end", TextId.TimeUpBanner, 0.9f).With(Drop(2.2f)).With(Swell(0.6f, 2.2f));
        effects.m_DemonTowerEnd = end.Finish();
        end.Object.Require<Tween>().Finished += TowerButton.OnTimesUpEffectEnd;

        Sprite place = AddPicture(layer, "StageBanner", "stage01", 720, 300).With(Drop(2.8f));
        effects.m_StageStartImage = place;
        effects.m_StageStartName = place.Object.AddLabel("Name", TextStyle.Outlined.Sized(40), 440, 54).At(0, -108);
        effects.m_StageStart = place.Finish();
    }

    private static Sprite AddPicture(SceneObject layer, string name, string picture, float width, float height) =>
        layer.AddPanel(name).Hidden().Object.AddImage(picture, width, height).At(0, Height);

    private static Sprite AddRibbon(SceneObject layer, string picture, int textId, float scale)
    {
        Sprite ribbon = AddPicture(layer, picture, picture, 900 * scale, 360 * scale);
        ribbon.Object.AddCaption(textId, TextStyle.Outlined.Sized(72 * scale), 600 * scale, 100 * scale).At(0, -85 * scale);
        return ribbon;
    }

    /// <summary>Hides the banner when its first tween ends, and returns its root.</summary>
    private static SceneObject Finish(this Sprite picture, float x = 0)
    {
        SceneObject root = picture.Object.Parent!;
        root.LocalPosition = new Vector3(x, 0, 0);
        picture.Object.Require<Tween>().Finished += () => root.SetActive(false);
        return root;
    }

    /// <summary>Lands from in front of the screen, and drifts off upwards.</summary>
    private static Sprite Slam(this Sprite picture, float seconds) => picture
        .With(Swell(2.4f, seconds))
        .With(new PositionTween { From = new(0, Height, 0), To = new(0, Height + 70, 0), Duration = seconds, Curve = t => MathF.Pow(t, 10) });

    private static PositionTween Drop(float seconds) =>
        new() { From = new(0, 1400, 0), To = new(0, Height, 0), Duration = seconds, Curve = Visit(seconds, Ease.Bounce, 0.55f) };

    private static AlphaTween Fade(float seconds) => new() { Duration = seconds, Curve = Visit(seconds, Ease.Out, 0.2f) };

    private static ScaleTween Swell(float from, float seconds) =>
        new() { From = new Vector3(from), Duration = seconds, Curve = t => Ease.Overshoot.Apply(Math.Min(1, t * seconds / 0.35f)) };

    /// <summary>A curve that arrives, stays, and goes back the way it came.</summary>
    private static Func<float, float> Visit(float seconds, Ease arrival, float arrivalSeconds) =>
        t => arrival.Apply(Math.Min(1, t * seconds / arrivalSeconds)) * Ease.Out.Apply(Math.Min(1, (1 - t) * seconds / 0.35f));
}
