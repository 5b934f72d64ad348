/*
 * Builds the windows of the two events, their buttons on the HUD and the EventUIController that
 * runs them. The winter window has a row of prize cards over one long gauge; the picnic window has
 * four baskets and a result page. Build makes the widgets first and then passes them to the
 * controller in one initializer, with arrays whose index is the step or the basket.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Game.Scenes;

/// <summary>The winter festival and the spring picnic. Their buttons on the HUD stay hidden while no event runs.</summary>
internal static class EventPanels
{
    private const int Baskets = 4;
    private const float PrizePitch = 250;

    /// <summary>
    /// Indexed by step, so it needs an entry for each of the WinterSteps, in the order in which the
    /// prizes are reached. The amount is passed to the caption as the argument of its text.
    /// </summary>
    private static readonly (string Icon, int Text, object Amount)[] WinterPrizes =
    [
        (PictureId.Coin, TextId.ChestAdGoldTitle, ""),
        (PictureId.Ruby, TextId.RubyReward, WinterCash),
        (PictureId.Intimacy, TextId.IntimacyCount, WinterIntimacy),
        (PictureId.CashSkill(CashSkillId.Knight), TextId.KnightMinutes, WinterKnightSeconds / 60),
        (PictureId.Costume(WinterCostume), TextId.WinterCostume, ""),
    ];

    public static void Build(UiLayers layers, PopupController popups)
    {
        SceneObject winter = popups.m_PopupEvent = layers.Popups.AddGoalWindow("WinterFestival", TextId.WinterFestival, 1400, 760);
        Label wool = winter.AddWalletLine("icon_wool");
        wool.Text = "0";
        winter.AddCaption(TextId.WinterNote, TextStyle.Light.Left, 940, 52, WinterItemsPerStep).At(-160, 262);
        // One pitch of gauge per step, so with five steps it runs from -625 to 625, and a fill of
        // 1/5 ends at -375, halfway between the first two cards.
        Sprite gauge = winter.AddGauge("Gauge", Theme.Sky, WinterSteps * PrizePitch, 36, 0, -136);
        gauge.FillAmount = 0;
        // The array is needed because the steps are read three times below; a lazy query would
        // build a new set of cards at each reading.
        var steps = Enumerable.Range(0, WinterSteps).Select(step => AddWinterStep(winter, step)).ToArray();

        SceneObject window = popups.m_PopupEvent2 = layers.Popups.AddGoalWindow("SpringPicnic", TextId.SpringPicnic, 1420, 680);
        // 1.5 is the middle of indexes 0 to 3, which puts the baskets at -489, -163, 163 and 489
        // with 16 between them. Another number of baskets needs another middle.
        Button[] baskets = [.. Enumerable.Range(0, Baskets).Select(basket => window
            .AddButton($"Basket{basket + 1}", new ButtonLook("ui_card_gold", "ui_card", TextStyle.Heading), 310, 330).At((basket - 1.5f) * 326, 0))];
        Label timeLeft = window.AddLabel("TimeLeft", TextStyle.Light.Sized(40), 1200, 56).At(0, 222);
        Label items = window.AddCounter("Treats", "icon_picnic", 620, 0, -240);
        SceneObject result = window.AddImage("ui_page", 620, 460).Named("Result").Object;
        Button picnic = AddHudButton(layers.Hud, "SpringPicnicButton", "icon_event").OnClick<MainButton>(button => button.OnClickEvent2Popup);

        var events = new SceneObject(nameof(EventUIController)).Add(new EventUIController
        {
            m_EventAlert = AddHudButton(layers.Hud, "WinterFestivalButton", "icon_wool").Object.AddAlert(),
            m_EventCount = wool,
            m_EventCountGauge = gauge,
            m_EventGaugeCheck = [.. steps.Select(step => step.Reached)],
            m_EventRewards = [.. steps.Select(step => step.Prize)],
            m_EventRewardsGet = [.. steps.Select(step => step.Claimed)],
            m_EventRewardButtons = winter.AddTextButton("Claim", ButtonLook.Green, TextId.Claim, 340).InAnswerRow()
                .OnClick<PopupButton>(button => button.OnClickEvent),
            m_Event2PushButton = picnic,
            m_Event2Alert = picnic.Object.AddAlert(),
            m_PopupEvent2Buttons = baskets,
            m_PopupEvent2Baskets = [.. baskets.Select(basket => basket.Object.AddIcon("basket_0", 256))],
            m_PopupEvent2Effects = [.. baskets.Select(basket => basket.Object.AddFlare(440, 0, 0))],
            m_PopupEvent2ResultTexture = result.AddPrize("basket_0", 240, 0, 50),
            m_PopupEvent2ResultText = result.AddLabel("Text", TextStyle.Heading.Sized(44), 540, 64).At(0, -160),
            m_PopupEvent2ResultAlpha = result.Fading(2.4f, held: 0.8f),
            m_PopupEvent2TimeLeft = timeLeft,
            m_PopupEvent2ItemLabel = items,
        });
        // Hooked up last, since the method belongs to the controller that has only now been
        // created. It runs whenever one of the baskets' flares ends.
        Array.ForEach(events.m_PopupEvent2Effects, flare => flare.Finished += events.PlaySpringEventChestSount);
    }

    /// <summary>
    /// Both event buttons get this same place on the right edge, so two shown at once would
    /// overlap.
    /// </summary>
    private static Button AddHudButton(SceneObject hud, string name, string icon) =>
        hud.AddIconButton(name, ButtonLook.Gold.Round, icon, Layout.SideButtonSize).Pin(Side.Right, -80, -200).Hidden();

    /// <summary>A prize's card over the wool that it takes.</summary>
    private static (Label Prize, Sprite Claimed, Sprite Reached) AddWinterStep(SceneObject window, int step)
    {
        (string icon, int text, object amount) = WinterPrizes[step];
        // Step 2 is the middle of five: x runs from -500 to 500.
        float x = (step - 2) * PrizePitch;
        SceneObject card = window.AddImage("ui_card", PrizePitch - 12, 300).At(x, 62).Object;
        card.AddIcon(icon, 150).At(0, 54);
        Label prize = card.AddCaption(text, TextStyle.Body.Sized(30), PrizePitch - 44, 96, amount).At(0, -78);
        // The goal is a running total, not the cost of one step: step 0 asks for one portion of
        // WinterItemsPerStep, step 4 for five.
        window.AddCounter("Goal", "icon_wool", 170, x, -136).Text = $"{WinterItemsPerStep * (step + 1)}";
        // The large tick lies on the card and marks a claimed prize; the small one lies at the
        // right end of the goal's counter and marks a goal reached. They are returned in the order
        // of the named tuple, and as both are sprites the compiler would not notice a swap.
        return (prize, card.AddIcon("icon_check", 130).At(0, 54).Hidden(), window.AddIcon("icon_check", 56).At(x + 84, -122).Hidden());
    }
}
