/*
 * Builds four windows with a common body from AddOffer: a prize on a glow, a title above and a
 * message beneath. Parts whose content changes are left in the controller's fields, and fixed
 * captions are set here at once. The answers differ: a video, a price, a choice of ways to go on,
 * or a plain OK. Refusals stand on the left and acceptances on the right.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Scenes;

/// <summary>The panels that hold out one thing: a chest's video, a tower key, a second try, a gift.</summary>
internal static class OfferPanels
{
    /// <summary>
    /// Half the distance between the two answers; at 340 wide they leave a gap of 60.
    /// </summary>
    private const float Spread = 200;

    public static void Build(SceneObject layer, PopupController popups)
    {
        (SceneObject chest, popups.m_PopupChestAdsText, popups.m_PopupChestAdsIcon, popups.m_PopupChestAdsDesc) =
            AddOffer(layer, "ChestAds", "GUI_icon_moviereward1");
        AddVideoAnswers(popups.m_PopupChestAds = chest, TextId.NotNow);

        (SceneObject enter, popups.m_PopupDemonTowerEnterTitle, _, popups.m_PopupDemonTowerEnterText) = AddOffer(layer, "TowerEnter", "icon_key");
        popups.m_PopupDemonTowerEnter = enter;
        enter.AddCancelButton(TextId.NotNow, -Spread);
        // Shows a price in place of a caption. The price label is kept apart so that the cost can
        // be written later.
        popups.m_PopupDemonTowerEnterCashButton = enter.AddButton("Ok", ButtonLook.Rose, 340, 100).InAnswerRow(Spread).AnswersOk();
        popups.m_PopupDemonTowerEnterCash = popups.m_PopupDemonTowerEnterCashButton.AddPrice(ButtonLook.Rose, PictureId.Ruby);

        SceneObject retry = AddOffer(layer, "TowerRetry", "icon_clock", TextId.TowerRetryTitle, TextId.TowerRetryOffer);
        // Centred and 420 wide, it overlaps both buttons of the video pair. The controller gets
        // all three in the order watch, give up, climb on, so it can tell them apart by index.
        Button climbOn = retry.AddTextButton("Continue", ButtonLook.Green, TextId.TowerClimbOn, 420).InAnswerRow();
        (popups.m_PopupDemonTowerRetry, popups.m_PopupDemonTowerRetryButtons) = (retry, [.. AddVideoAnswers(retry, TextId.TowerGiveUp), climbOn]);
        climbOn.OnClick<TowerButton>(handler => handler.OnClickAdsContinue);

        (popups.m_PopupEventReward, Label title, _, popups.m_PopupEventRewardText) = AddOffer(layer, "EventReward", "GUI_tapbutton_giftbox");
        title.Showing(TextId.GiftTitle);
        popups.m_PopupEventReward.AddOkButton();
    }

    private static (SceneObject Panel, Label Title, Sprite Icon, Label Text) AddOffer(SceneObject layer, string name, string icon)
    {
        SceneObject window = layer.AddWindow(name, 1020, 740);
        Sprite prize = window.AddPrize(icon, 200, 0, 136);
        return (window, window.AddTitle(760), prize, window.AddLabel("Text", TextStyle.Body.Sized(36), 880, 170).At(0, -96));
    }

    /// <summary>
    /// For an offer whose words never change: it sets both texts and returns only the window.
    /// </summary>
    private static SceneObject AddOffer(SceneObject layer, string name, string icon, int titleId, int textId)
    {
        (SceneObject window, Label title, _, Label text) = AddOffer(layer, name, icon);
        title.Showing(titleId);
        text.Showing(textId);
        return window;
    }

    /// <summary>
    /// Returns the video button first and the refusal second; the tower retry's button array relies
    /// on that order.
    /// </summary>
    private static Button[] AddVideoAnswers(SceneObject window, int refusal)
    {
        Button watch = window.AddButton("Ok", ButtonLook.Green, 340, 100).InAnswerRow(Spread).AnswersOk();
        watch.AddFaceLabel(ButtonLook.Green, "icon_video").Showing(TextId.Watch);
        return [watch, window.AddCancelButton(refusal, -Spread)];
    }
}
