/*
 * Creates the battle's HUD and wires its parts into the battle controller, which gets them through
 * its fields. The MainHud layer is made with the builder itself, and Build then runs the Add
 * methods, which need that layer but not one another's results. Counters are placed by their icons
 * through AddCounterAt, and groups that must keep to a spot in the battle hang from a panel made
 * by AddSpot. Parts that show only at times are created hidden.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Screens;

namespace Pelmira.Game.Scenes;

/// <summary>Builds the battle's HUD and hands its parts to the controller.</summary>
public sealed partial class HudBuilder(BattleController battle, UiLayers layers)
{
    private const float CounterWidth = 250;
    private const float CounterPitch = 72;

    /// <summary>From a counter's left end to the centre of its icon.</summary>
    private const float IconInset = 22;

    private readonly SceneObject hud = layers.Hud.AddLayer("MainHud");

    /// <summary>
    /// Meant for one call per builder: a second would add another set of objects to the same layer
    /// and point the controller's fields at those.
    /// </summary>
    public void Build()
    {
        battle.m_MainUI = layers.Hud;
        battle.m_MainHUD = hud;
        AddStatus();
        AddFightBar();
        AddCurrencies();
        AddSeeds();
        AddPrizeBanner();
        AddBalloons();
        AddMenuButtons();
        AddSideButtons();
        AddKnightTimer();
        AddSkills();
    }

    /// <summary>A counter whose icon, rather than its middle, is at the given point.</summary>
    private static Label AddCounterAt(SceneObject parent, string name, string icon, float width, float y, Color? color = null) =>
        parent.AddCounter(name, icon, width, width / 2 - IconInset, y, color);

    /// <summary>A group whose origin stays over one spot of the battle.</summary>
    private static SceneObject AddSpot(SceneObject parent, string name, Point inFullView, Point besideTab) =>
        parent.AddPanel(name).With(new FollowsBattleView(inFullView, besideTab)).Object;

    private void AddStatus()
    {
        SceneObject status = battle.m_StatusUI = hud.AddPanel("Status").Pin(Side.TopLeft, 56, -56).Object;
        // With a width of 250 the centre goes to 125 - 22 = 103, so the left end is at -22 and the
        // icon at 0, right on the origin of the group.
        battle.m_HUDTapDamage = AddCounterAt(status, "TapDamage", "icon_sword", CounterWidth, 0);
        battle.m_HUDMagicDamage = AddCounterAt(status, "OrbDamage", "icon_magic", CounterWidth, -CounterPitch, Theme.Mythril);
        battle.m_HUDHappyPoint = AddCounterAt(status, "Intimacy", PictureId.Intimacy, CounterWidth, -2 * CounterPitch, Theme.Rose.Lighter(0.5f));
    }

    // The icons lie where the pickups' flights end on the screen.
    private void AddCurrencies()
    {
        SceneObject gold = AddSpot(hud, "Currencies", (-18, 384), (0, 381));
        battle.m_HUDGolds = AddCounterAt(gold, "Gold", PictureId.Coin, CounterWidth + 20, 0, Theme.Gold);

        SceneObject slots = gold.AddPanel("Slots").Object;
        // Taking away the first heart position cancels it out: a child placed at m_HeartPos[0]
        // ends up at (0, -75), just under the gold counter.
        slots.LocalPosition = new Vector3(0, -75, 0) - BattleController.m_HeartPos[0];
        battle.m_HUDHearts = AddVisitor("Hearts", PictureId.Heart);
        battle.m_HUDCash = AddVisitor("Rubies", PictureId.Ruby);
        battle.m_HUDMythril = AddVisitor("Mythril", PictureId.Mythril);

        HudCounter AddVisitor(string name, string icon)
        {
            // The HudCounter sits on this root, above the label, so hiding the root takes the icon
            // away with the number.
            SceneObject root = slots.AddPanel(name).Hidden().Object;
            return root.Add(new HudCounter(AddCounterAt(root, "Counter", icon, CounterWidth + 20, 0)));
        }
    }

    private void AddSeeds()
    {
        const float Width = 146;
        // Two nested panels, because the spot is moved by FollowsBattleView and the inner one by
        // the tween. On a single object both would write the same position.
        SceneObject seeds = AddSpot(hud, "SeedSpot", (787, 308), (832, 305)).AddPanel("Seeds").Hidden().Object;
        battle.m_HUDSeedsTweenPos = seeds.Add(new PositionTween { From = new Vector3(560, 0, 0), Duration = 0.5f, Ease = Ease.Out });
        battle.m_HUDEventGoldSeedsCount = AddCounterAt(seeds, "GoldenSeeds", PictureId.GoldenSeed, Width, 0, Theme.Gold);
        battle.m_HUDEventSeedsCount = AddCounterAt(seeds, "PlainSeeds", PictureId.Seed, Width, -CounterPitch);

        // No event is running, so there is nothing for this one to count.
        battle.m_HUDEventChocolatesCount = AddCounterAt(seeds, "EventItems", "icon_wool", Width, -2 * CounterPitch);
        // Switches off the counter's root; doing it to the label alone would leave the icon on the
        // screen.
        battle.m_HUDEventChocolatesCount.Object.Parent!.SetActive(false);
    }

    private void AddPrizeBanner()
    {
        // Among the banners, so that the damage numbers pass behind it.
        Sprite plate = AddSpot(layers.Banners, "PrizeSpot", (496, 272), (520, 272)).AddImage("ui_card_gold", 500, 108).Named("Prize");
        // Holds the plate at the start of its fade until the tween is played.
        plate.Object.Add(new AlphaTween { Duration = 0.25f }).Factor = 0;
        battle.m_ChestSkillText = plate.Object.AddLabel("Text", TextStyle.Heading.Wrapped, 456, 80).At(0, 3).Hidden();

        Label time = plate.Object.AddLabel("Time", TextStyle.Outlined.Sized(38), 110, 52).At(20, -70).Hidden();
        // A child of the time label, so the clock is hidden and shown together with it.
        time.Object.AddIcon("icon_clock", 52).At(-72, 0);
        battle.m_ChestSkillTimeText = time;
    }

    /// <summary>
    /// Balloon 0 has a fixed place in the HUD, and balloon 1 follows the battle view, with (2, 122)
    /// as its place beside a tab. The tuples are put in an array first, so that the two lists below
    /// are taken from the same balloons and share their indexes.
    /// </summary>
    private void AddBalloons()
    {
        (Button Button, Label Text)[] balloons =
        [
            AddBalloon(hud.AddPanel("BalloonSpot").At(-580, 190).Object, new(440, 140), tail: -30),
            AddBalloon(AddSpot(hud, "BalloonSpotBesideTab", default, (2, 122)), new(344, 160), tail: -55),
        ];
        battle.m_TalkBalloon = [.. balloons.Select(balloon => balloon.Button)];
        battle.m_HUDTalkBalloonText = [.. balloons.Select(balloon => balloon.Text)];
    }

    /// <summary>
    /// The size is that of the bubble; the text gets 52 less in width and 34 less in height, so 440
    /// by 140 leaves 388 by 106 for the line.
    /// </summary>
    private static (Button, Label) AddBalloon(SceneObject spot, Vector2 size, float tail)
    {
        SceneObject balloon = spot.AddImage("ui_balloon", size.X, size.Y).Named("TalkBalloon").Hidden().Object;
        balloon.AddImage("ui_balloon_tail", 48, 40).Pin(Side.Bottom, tail, -8);
        Label text = balloon.AddLabel("Line", TextStyle.Body.Sized(30), size.X - 52, size.Y - 34).At(0, 3);
        balloon.AddIcon(PictureId.Intimacy, 68).Pin(Side.TopRight, -14, -8).With(Throb(1.15f));

        // One handler serves both the press and the end of the shrinking, so it can keep state
        // between the two.
        TalkBalloonButton handler = balloon.Add(new TalkBalloonButton());
        // Shrinks the balloon to nothing. The curve is Overshoot run backwards, by flipping both
        // time and result, so the swing past the mark comes at the start: the balloon swells a
        // little before it closes.
        balloon.Add(new ScaleTween { To = Vector3.Zero, Duration = 0.3f, Curve = t => 1 - Ease.Overshoot.Apply(1 - t) }).Finished +=
            handler.OnClickTalkBalloonTweenFinished;
        Button button = balloon.Add(new Button());
        // Pressed reports both the touch and its release; acting on the first alone gives one call
        // per tap, at the moment the finger lands.
        button.Pressed += down =>
        {
            if (down)
            {
                handler.OnPress();
            }
        };
        return (button, text);
    }

    /// <summary>
    /// Enabled from the start, so it swings to and fro without the controller having to play it.
    /// </summary>
    private static ScaleTween Throb(float size) =>
        new() { To = new Vector3(size), Duration = 0.6f, Ease = Ease.InOut, Style = TweenStyle.PingPong, Enabled = true };
}
