using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Services;

namespace Pelmira.Game.Scenes;

/// <summary>Builds the game scene, one line an area.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        // First of all, so that its first-frame step comes before any other.
        new SceneObject(nameof(StartUp)).Add(new StartUp());
        new SceneObject(nameof(Configuration)).Add(new Configuration());
        new SceneObject(nameof(UserInput)).Add(new UserInput());
        SoundBuilder.Build();
        var layers = new UiLayers(UiRoot.Instance.Object);

        BattleBuilder.Build(layers);

        // The tab panel and the rooms
        TabBuilder.Build(layers);
        FlowerRoomBuilder.Build(layers);
        DressRoomBuilder.Build(layers);

        MenuBuilder.Build(layers.Windows);
        HelpBuilder.Build(layers.Windows);
        PopupBuilder.Build(layers.Popups);
        GoalPanels.Build(layers);

        // Services
        ServicesBuilder.Build(layers.Overlay);
        new SceneObject(nameof(StorageNotices)).Add(new StorageNotices());

        // The hub comes last: a new game resets the battle view as it is created.
        _ = BalanceController.Instance;
    }
}
