/*
 * Builds the daily reward window, with two cards for each day in the same place: a dim one with a
 * tick and a button that claims the reward. Fill places and labels both kinds, so they match
 * exactly. Cards, frame and claim tag go into the popup controller's fields, the cards in arrays
 * where day 1 has index 0.
 */
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The ten days of the daily reward, in two rows.</summary>
internal static class DailyRewardPanel
{
    private const int DaysInRow = 5;
    private static readonly Vector2 CardSize = new(250, 310);

    public static void Build(SceneObject layer, PopupController popups)
    {
        SceneObject window = popups.m_PopupDailyReward = layer.AddGoalWindow("DailyRewardPanel", TextId.DailyReward, 1420, 880);
        popups.m_PopupDailyRewardCash = window.AddWalletLine(PictureId.Ruby, TextId.DailyRewardNote);
        SceneObject well = window.AddImage("ui_well", 1348, 676).At(0, -66).Object;

        // The table of rubies sets the number of days, but the well has room for two rows of five:
        // an eleventh day would land in a third row, below it.
        IEnumerable<int> days = Enumerable.Range(1, DailyRewardButton.Rubies.Length);
        popups.m_PopupDailyRewardDone = [.. days.Select(day => AddDoneMark(well, day))];
        popups.m_PopupDailyRewardButton = [.. days.Select(day => AddDay(well, day))];
        // Index 0 is the frame and index 1 the tag. Both belong to the window and not to the well,
        // whose origin lies 66 lower.
        popups.m_PopupDailyRewardLight = [AddFrame(window), AddClaimTag(window)];
    }

    private static Button AddDay(SceneObject well, int day)
    {
        // Each button gets a handler of its own, which carries the day, counted from 1.
        var handler = new DailyRewardButton { m_iDay = day };
        Button button = well.AddButton($"Day{day}", new ButtonLook("ui_card_gold", "ui_card", TextStyle.Heading), CardSize.X, CardSize.Y)
            .With(handler).OnClick(handler.OnClickReward);
        Fill(button.Object, day);
        return button;
    }

    private static Sprite AddDoneMark(SceneObject well, int day)
    {
        Sprite card = well.AddImage("ui_card_dim", CardSize.X, CardSize.Y).Named($"Done{day}");
        // Fades just the writing; the tick is added to the card itself and so keeps its full
        // strength.
        Fill(card.Object, day).Alpha = 0.45f;
        card.Object.AddIcon("icon_check", 140).At(0, 10);
        return card;
    }

    /// <summary>Puts a card in its day's place and writes on it. Returns the writing.</summary>
    private static Panel Fill(SceneObject card, int day)
    {
        (int row, int column) = Math.DivRem(day - 1, DaysInRow);
        // Column 2 is the middle of five, and the rows lie half a step above and below the centre.
        // Day 7 is row 1, column 1: x = -262, y = -162.
        card.LocalPosition = new Vector3((column - 2) * (CardSize.X + 12), (0.5f - row) * (CardSize.Y + 14), 0);

        int rubies = DailyRewardButton.Rubies[day - 1];
        Panel face = card.AddPanel("Face");
        face.Object.AddCaption(TextId.Day, TextStyle.Heading, 210, 48, day).At(0, 112);
        // The limits belong to the smaller pile: 5 rubies show the first picture, 6 to 15 the
        // second, and 16 or more the third.
        face.Object.AddIcon(rubies switch { <= 5 => "icon_rubies_1", <= 15 => "icon_rubies_2", _ => "icon_rubies_3" }, 140).At(0, 18);
        face.Object.AddLabel("Rubies", TextStyle.Heading.Sized(46).In(Theme.RoseInk), 210, 60).At(0, -78).Text = $"×{rubies}";
        return face;
    }

    /// <summary>
    /// Larger than a card by 16, so it shows 8 on each side of the one that it surrounds.
    /// </summary>
    private static SceneObject AddFrame(SceneObject window) => window.AddImage("ui_frame", CardSize.X + 16, CardSize.Y + 16).Hidden()
        .With(new AlphaTween { From = 1, To = 0.35f, Duration = 0.6f, Ease = Ease.InOut, Style = TweenStyle.PingPong, Enabled = true }).Object;

    private static SceneObject AddClaimTag(SceneObject window)
    {
        SceneObject tag = window.AddPanel("ClaimTag").Hidden().Object;
        // Measured from the centre of a card 310 high: the tag reaches from -102 to -166, just
        // clear of the number of rubies and 11 past the lower edge.
        tag.AddImage(ButtonLook.Green.Picture, 210, 64).At(0, -134).Object
            .AddCaption(TextId.Claim, ButtonLook.Green.Text.Sized(30), 180, 42).At(0, 4);
        return tag;
    }
}
