namespace Pelmira.Game.Scenes;

/// <summary>The game screen's layers, back to front. Each is as large as the screen, with its origin in the centre.</summary>
public sealed class UiLayers(SceneObject root)
{
    public SceneObject BattleTap { get; } = root.AddLayer(nameof(BattleTap));

    /// <summary>Darkens the scenery, under all that the player reads.</summary>
    public SceneObject SceneFade { get; } = root.AddLayer(nameof(SceneFade));

    /// <summary>Counters, gauges, side buttons, skills and the talk balloon.</summary>
    public SceneObject Hud { get; } = root.AddLayer(nameof(Hud));

    public SceneObject FloatingTexts { get; } = root.AddLayer(nameof(FloatingTexts));

    public SceneObject Banners { get; } = root.AddLayer(nameof(Banners));

    public SceneObject FlowerRoom { get; } = root.AddLayer(nameof(FlowerRoom));

    public SceneObject TabPanel { get; } = root.AddLayer(nameof(TabPanel));

    public SceneObject TabBar { get; } = root.AddLayer(nameof(TabBar));

    public SceneObject DressRoom { get; } = root.AddLayer(nameof(DressRoom));

    /// <summary>The menu, the flower book and help, each over a back panel of its own.</summary>
    public SceneObject Windows { get; } = root.AddLayer(nameof(Windows));

    public SceneObject Popups { get; } = root.AddLayer(nameof(Popups));

    /// <summary>Flying rewards, touch effects and bursts.</summary>
    public SceneObject Effects { get; } = root.AddLayer(nameof(Effects));

    /// <summary>What covers the whole game and takes every touch: the games service's views.</summary>
    public SceneObject Overlay { get; } = root.AddLayer(nameof(Overlay));
}
