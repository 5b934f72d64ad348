/*
 * Assembles the battle from the other builders and wires the results together. The two rooms come
 * first, because the views, actors and effects all take them. The effect controller is then built
 * and passed straight to the banner builder, which fills in its banner fields. Next comes the
 * battle controller with its templates, completed by the HUD builder before it joins a scene
 * object. Last come the tap surface and the helpers that depend on the layers.
 */
using Pelmira.Game.Art;
using Pelmira.Game.Battle;

namespace Pelmira.Game.Scenes;

/// <summary>Builds the battle: its cameras, scenery, actors, effects and HUD.</summary>
public static class BattleBuilder
{
    public static void Build(UiLayers layers)
    {
        SceneObject flowerRoom = PlaceArt.FlowerRoom.InstantiateHidden();
        SceneObject dressRoom = PlaceArt.DressRoom.InstantiateHidden();
        ViewBuilder.Build(layers, flowerRoom, dressRoom);
        ActorBuilder.Build(flowerRoom, dressRoom);
        // The inner call runs first, so the banners are written into an effect controller that
        // already exists.
        BannerBuilder.Build(EffectBuilder.Build(layers.Effects, dressRoom), layers.Banners);

        // Some rewards share a template: both intimacy fields use one, and so do gold and event
        // rewards. A change to such a template shows in both.
        var battle = new BattleController
        {
            m_DamageTextRoot = layers.FloatingTexts,
            m_Damage = FloatingTexts.Tap,
            m_DamageBig = FloatingTexts.GreatBlow,
            m_DamageMagic = FloatingTexts.Missile,
            m_DamagePet = FloatingTexts.Pet,
            m_GoldReward = FloatingTexts.Gold,
            m_IntimacyReward = FloatingTexts.Intimacy,
            m_IntimacyTimeReward = FloatingTexts.Intimacy,
            m_EventReward = FloatingTexts.Gold,
            m_DropGoldModel = Pickup(PickupArt.Gold, reach: 4.5f),
            m_DropHeartModel = Pickup(PickupArt.Heart),
            m_DropCashModel = Pickup(PickupArt.Ruby),
            m_DropMythrilModel = Pickup(PickupArt.Mythril),
            m_DropChestModel = Pickup(PickupArt.Chest, reach: 7.5f),
            m_DropCashChestModel = Pickup(PickupArt.RubyChest, reach: 6),
            m_DropSeedModel =
            [
                Pickup(PickupArt.GoldenSeed), Pickup(PickupArt.Seed),
                Pickup(PickupArt.Chocolate), Pickup(PickupArt.Sushi), Pickup(PickupArt.Wool),
            ],
        };
        // The HUD builder receives the controller itself, so it must run on this same instance,
        // before the controller is added to its object.
        new HudBuilder(battle, layers).Build();
        new SceneObject(nameof(BattleController)).Add(battle);
        // Works from the battle's own list of drops, and stands at the hero's position.
        new SceneObject(nameof(PickupShadows)) { LocalPosition = HeroArt.Position }.Add(new PickupShadows(battle.m_DropGoldList));

        // A surface in the bottom layer takes the battle's taps. Its button shows no touch effect
        // of its own and passes each press to ScreenButton.
        SceneObject surface = layers.BattleTap.AddLayer(nameof(ScreenButton));
        surface.Add(new Button { ShowsTouch = false }).Pressed += surface.Add(new ScreenButton()).OnPress;

        // Only these layers belong to the battle view. The rooms, tabs, windows, popups, effects
        // and overlay are left out, so they do not get this component.
        foreach (SceneObject layer in new[] { layers.BattleTap, layers.SceneFade, layers.Hud, layers.FloatingTexts, layers.Banners })
        {
            layer.Add(new HiddenBehindRooms(layer.Require<Widget>()));
        }

        // Parse accepts only "true" or "false", in any case, and throws on other text, so a
        // mistyped setting stops the build of the scene.
        if (bool.Parse(BuildSettings.ShowFrameTime))
        {
            layers.Overlay.AddLabel("FrameTime", new TextStyle(0, new Color(0, 1, 0), Outline: Color.Black).TopLeft, 0, 0).With(new FPSDisplay());
        }
    }

    /// <param name="reach">How near a tap must come, before the pickup is scaled down. It is generous.</param>
    private static Template Pickup(Template model, float reach = 5.5f) => model.With(root =>
    {
        // The tag, collider and behaviour go onto the template's root, so each drop made from it
        // has all three.
        root.Tag = DropGold.Tag;
        root.Add(new Collider { Radius = reach });
        root.Add(new DropGold());
    });
}
