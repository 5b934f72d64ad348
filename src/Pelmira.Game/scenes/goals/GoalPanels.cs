/*
 * Builds the popups of the side goals and holds what their windows have in common. Build takes the
 * popup layer and the controller and passes them to one builder after another, which store their
 * windows and widgets in the controller's fields. AddGoalWindow and AddWalletLine give the windows
 * the same head. Quests and challenges are lists: each passes a cell method that lays out a card
 * and returns the parts to be filled in later.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The popups of the side goals. The daily quests and the challenges, which look alike, are built here.</summary>
public static class GoalPanels
{
    private const int RowHeight = 150;
    private const float TextLeft = 150;
    /// <summary>
    /// Keeps the text off the claim button, with a margin on either side of it.
    /// </summary>
    private const float TextRight = Kit.OfferWidth + 2 * Kit.OfferMargin;
    /// <summary>
    /// Negative, since it is an offset from the card's right edge to the middle of the button.
    /// </summary>
    private const float ClaimCentre = -Kit.OfferMargin - Kit.OfferWidth / 2;
    private const float TrophyPitch = 56;

    /// <summary>
    /// The PopupController must exist before this is called, because the builders write straight
    /// into the fields of its instance.
    /// </summary>
    public static void Build(UiLayers layers)
    {
        (SceneObject layer, PopupController popups) = (layers.Popups, PopupController.Instance);
        BuildQuests(layer, popups);
        BuildChallenges(layer, popups);
        DailyRewardPanel.Build(layer, popups);
        TowerPanel.Build(layer, popups);
        TowerResultPanel.Build(layer, popups);
        ForgePanel.Build(layer, popups);
        EventPanels.Build(layers, popups);
    }

    extension(SceneObject parent)
    {
        /// <summary>A plum window with its title and close button.</summary>
        internal SceneObject AddGoalWindow(string name, int titleId, float width, float height)
        {
            SceneObject window = parent.AddWindow(name, width, height, page: false);
            window.AddTitle().Showing(titleId);
            window.AddCloseButton().AnswersCancel();
            return window;
        }

        /// <summary>The line under a window's title: a note, and a counter at its right end. Returns the counter's label.</summary>
        internal Label AddWalletLine(string currency, int? noteId = null)
        {
            const float width = 300;
            const float y = -118;
            // Without a note there is just the counter, and the space to its left stays free, as
            // the challenges need for their two buttons.
            if (noteId is { } note)
            {
                // What is left of the window's width after the counter and three margins: left of
                // the note, between the two, and right of the counter. A window 1200 wide leaves
                // 900 less the margins. The parent must carry a Widget, from which the width is
                // read.
                float room = parent.Require<Widget>().Size.X - width - 3 * Kit.WindowMargin;
                parent.AddCaption(note, TextStyle.Light.Sized(30).Left, room, 44).Pin(Side.TopLeft, Kit.WindowMargin + room / 2, y);
            }

            return parent.AddCounter("Wallet", currency, width, Side.TopRight, -Kit.WindowMargin - width / 2, y);
        }
    }

    private static void BuildQuests(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupDailyQuest = layer.AddGoalWindow("QuestPanel", TextId.DailyQuests, 1200, 672);
        popups.m_PopupDailyQuestCash = window.AddWalletLine(PictureId.Ruby, TextId.DailyQuestNote);
        // The list makes its cards through QuestCell, and its height of 468 has room for three
        // rows of 150.
        popups.m_PopupDailyQuestScrollView = window
            .AddList("List", new DailyQuestScrollView { count = BalanceController.NUM_DAILY_QUESTS }, 1128, 468, RowHeight, QuestCell).At(0, -66);
    }

    private static void BuildChallenges(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupChallenge = layer.AddGoalWindow("ChallengePanel", TextId.Challenges, 1400, 940);
        popups.m_PopupChallengeCash = window.AddWalletLine(PictureId.Ruby);
        // The x values are centres: at a width of 360 the two buttons cover 46 to 406 and 422 to
        // 782, with 16 between them.
        AddServiceButton(window, "Achievements", "menu_achievements", TextId.MenuAchievements, 226).AnswersOk();
        AddServiceButton(window, "Leaderboards", "menu_leaderboards", TextId.MenuLeaderboards, 602)
            .OnClick<PopupButton>(button => button.OnClickShowRanking);
        popups.m_PopupChallengeScrollView = window
            .AddList("List", new ChallengeScrollView { count = BalanceController.MAX_CHALLENGES }, 1328, 730, RowHeight, ChallengeCell).At(0, -69);
    }

    private static Button AddServiceButton(SceneObject window, string name, string icon, int textId, float x)
    {
        Button button = window.AddButton(name, ButtonLook.Blue, 360, 84).Pin(Side.TopLeft, x, -120);
        // The with expression makes a changed copy, so the smaller text stays out of the blue look
        // that other buttons share.
        button.AddFaceLabel(ButtonLook.Blue with { Text = ButtonLook.Blue.Text.Sized(30) }, icon).Showing(textId);
        return button;
    }

    private static DailyQuestCell QuestCell(SceneObject card)
    {
        // Created ahead of the cell because the price is written on this button. The done tick is
        // pinned to the same centre, so the two are meant to take turns.
        Button claim = AddClaim<DailyQuestButton>(card);
        return new DailyQuestCell
        {
            Card = card.Require<Sprite>(),
            m_Icon = AddGoalIcon(card),
            m_Title = card.AddLine("Title", TextStyle.Heading.Sized(40).Left, TextLeft, TextRight, 3, 60),
            m_Button = claim,
            m_Cost = claim.AddPrice(ButtonLook.Green, PictureId.Ruby, TextId.Claim),
            m_Done = AddDone(card),
        };
    }

    private static ChallengeCell ChallengeCell(SceneObject card)
    {
        const int tiers = BalanceController.MAX_CHALLENGE_LEVEL;
        // The left end of the row of trophies, counted from the card's right edge. The progress
        // line stops here, while the title above the trophies may run on to TextRight.
        const float trophiesLeft = TextRight + tiers * TrophyPitch;
        Button claim = AddClaim<ChallengeButton>(card);
        return new ChallengeCell
        {
            Card = card.Require<Sprite>(),
            m_Icon = AddGoalIcon(card),
            m_Title = card.AddLine("Title", TextStyle.Heading.Left, TextLeft, TextRight, 30, 50),
            m_Description = card.AddLine("Progress", TextStyle.Heading.Sized(32).In(Theme.SkyInk).Left, TextLeft, trophiesLeft, -24, 44),
            m_Trophy = [.. Enumerable.Range(0, tiers).Select(tier => AddTrophy(-trophiesLeft + (tier + 0.5f) * TrophyPitch))],
            m_Button = claim,
            m_Cost = claim.AddPrice(ButtonLook.Green, PictureId.Ruby, TextId.Claim),
            m_Done = AddDone(card),
        };

        // Takes the trophy's centre. With three tiers the row begins 168 left of TextRight, and
        // the centres lie 140, 84 and 28 left of it, so tier 0 is leftmost.
        Sprite AddTrophy(float x) => card.AddIcon("icon_trophy", 54).Pin(Side.Right, x, -24);
    }

    private static Sprite AddGoalIcon(SceneObject card) => card.AddIcon("", 112).Named("Icon").Pin(Side.Left, 78, 3);

    private static SceneObject AddDone(SceneObject card) =>
        card.AddIcon("icon_check", 96).Named("Done").Pin(Side.Right, ClaimCentre, 3).Object;

    /// <summary>
    /// The two lists differ only in the handler's type; the constraint to GoalButton is what lets
    /// this one method reach OnClickReward for both.
    /// </summary>
    private static Button AddClaim<THandler>(SceneObject card) where THandler : GoalButton, new() =>
        card.AddButton("Claim", ButtonLook.Green, Kit.OfferWidth, 112).Pin(Side.Right, ClaimCentre, 3)
            .OnClick<THandler>(button => button.OnClickReward);
}
