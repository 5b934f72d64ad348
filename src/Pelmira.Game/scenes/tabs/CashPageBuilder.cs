/*
 * Builds the cash page from two stacked parts: a card that offers rubies for a video, and a well
 * under it that lists other sources. The tab builder calls `Build` and passes the returned button
 * and label on to the tab controller.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Lists;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The cash tab: rubies for a video, and where else they are found.</summary>
public static class CashPageBuilder
{
    private const float SourcePitch = 62;
    private const float SourcesHeight = 330;

    private static readonly (string Icon, int Text)[] Sources =
    [
        ("icon_daily_reward", TextId.RubiesFromDailyReward),
        ("icon_daily_quest", TextId.RubiesFromQuests),
        ("icon_challenge", TextId.RubiesFromChallenges),
        ("icon_tower", TextId.RubiesFromTower),
    ];

    /// <summary>Returns the video button, which waits for a video to be ready, and its label.</summary>
    public static (Button Button, Label Label) Build(SceneObject page)
    {
        const float margin = TabBuilder.PageMargin + 8;
        // The card stops 26 + 330 + 8 = 364 above the page's foot, which is 8 above the well.
        SceneObject card = page.AddImage("ui_card").Stretch(margin, TabBuilder.PageHeader, margin, margin + SourcesHeight + 8).Object;
        card.AddRays(230, Theme.Gold).At(0, 100);
        card.AddIcon("icon_rubies_2", 170).At(0, 100);
        card.AddLine("Offer", TextStyle.Body.Sized(32), 30, 30, -32, 84).Showing(TextId.VideoOffer, BattleController.MenuVideoRubies);
        Button button = card.AddButton("Video", ButtonLook.Green, 500, 108).At(0, -136).OnClick<TabCashButton>(video => video.OnClickShowAds);
        button.Enabled = false;

        AddSources(page.AddImage("ui_well")
            .With(Anchor.Over(new Rect(Side.BottomLeft, Side.BottomRight), margin, -margin - SourcesHeight, margin, margin)).Object);
        return (button, button.AddFaceLabel(ButtonLook.Green with { Text = TextStyle.Outlined }, "icon_video"));
    }

    private static void AddSources(SceneObject well)
    {
        // Heights count from the well's middle: the heading is at 330 / 2 - 44 = 121 and the rows
        // step down to 59, -3, -65 and -127. A fifth would fall at -189, past the foot at -165, so
        // another source needs a greater `SourcesHeight`.
        float y = SourcesHeight / 2 - 44;
        well.AddLine("Heading", TextStyle.Light.In(Theme.Gold), 30, 30, y, 44).Showing(TextId.MoreRubies);
        foreach ((string icon, int text) in Sources)
        {
            y -= SourcePitch;
            well.AddIcon(icon, 58).Pin(Side.Left, 64, y + 4);
            well.AddLine("Source", TextStyle.Light.Sized(30).Left, 110, 30, y + 4, 44).Showing(text);
        }
    }
}
