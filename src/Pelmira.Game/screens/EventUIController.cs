/*
 * Displays the event state that BalanceController holds and keeps no game state of its own.
 * RefreshSpringUI redraws the alert, the baskets and the item count, and calls
 * RefreshSpringUITimer for the line about the wait. ShowSpringUIEffect plays one basket's result
 * and reads it from the hub, so the content must be stored there before the call. ClearSpringUI
 * puts the faded widgets back to their end state.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Tables;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Game.Screens;

/// <summary>The screens of the seasonal events. No event runs at present, so nothing in play opens them.</summary>
public sealed class EventUIController : SceneSingleton<EventUIController>
{
    private const int Picnic = (int)EVENT_ITEM_TYPE.SPRING_PICNIC;

    // What an opened basket holds. Any lower value is a closed one.
    private const int GoldenSeed = 5;
    /// <summary>
    /// The four contents must stay consecutive and in this order, because PictureOf turns them into
    /// picture indices by subtraction.
    /// </summary>
    private const int Gold = 6;
    private const int Rubies = 7;
    private const int Crumbs = 8;

    /// <summary>
    /// Used in the caption alone, so a change here does not alter what is paid.
    /// </summary>
    private const int BasketRubies = 5;

    /// <summary>
    /// The closed basket, then one picture for each content from GoldenSeed to Crumbs.
    /// </summary>
    private static readonly string[] m_PopupEvent2BasketResults = ["basket_0", "basket_1", "basket_2", "basket_3", "basket_4"];

    // The winter festival. The arrays run by step.
    public required Sprite m_EventAlert { get; init; }
    public required Label m_EventCount { get; init; }
    public required Sprite m_EventCountGauge { get; init; }
    public required Sprite[] m_EventGaugeCheck { get; init; }
    public required Label[] m_EventRewards { get; init; }
    public required Sprite[] m_EventRewardsGet { get; init; }
    public required Button m_EventRewardButtons { get; init; }

    // The spring picnic. The arrays run by basket.
    public required Button m_Event2PushButton { get; init; }
    public required Sprite m_Event2Alert { get; init; }
    public required Button[] m_PopupEvent2Buttons { get; init; }
    public required Sprite[] m_PopupEvent2Baskets { get; init; }
    public required AlphaTween[] m_PopupEvent2Effects { get; init; }
    public required Sprite m_PopupEvent2ResultTexture { get; init; }
    public required Label m_PopupEvent2ResultText { get; init; }
    public required AlphaTween m_PopupEvent2ResultAlpha { get; init; }
    public required Label m_PopupEvent2TimeLeft { get; init; }
    public required Label m_PopupEvent2ItemLabel { get; init; }

    private static BalanceController Hub => BalanceController.Instance;

    private static bool IsPicnicShown => PopupController.Instance.m_PopupEvent2.IsActive;

    /// <summary>Called whenever the winter event's state changes. Its panel shows only what never does.</summary>
    public void RefreshUI() { }

    public void RefreshSpringUI()
    {
        // Set before the early return, so that the alert is right even while the popup is closed.
        m_Event2Alert.Object.SetActive(Hub.CheckEventSteps(Picnic));
        if (!IsPicnicShown)
        {
            return;
        }

        // The buttons, the pictures and the hub's baskets are parallel arrays, and the hub needs
        // an entry for each button.
        for (int basket = 0; basket < m_PopupEvent2Buttons.Length; basket++)
        {
            int content = Hub.m_iSpringEventBasket[basket];
            // The comparison is exact, so the hub has to leave the timer at 0 itself when a wait
            // ends.
            m_PopupEvent2Buttons[basket].Enabled = content < GoldenSeed && Hub.m_fSpringEventTimer == 0;
            m_PopupEvent2Baskets[basket].Picture = PictureOf(content);
        }

        RefreshSpringUITimer();
        m_PopupEvent2ItemLabel.Text = UiText.Of(TextId.PicnicItems, Data.m_iEventItems[Picnic], MAX_EVENT_ITEMS[Picnic]);
    }

    public void RefreshSpringUITimer()
    {
        if (IsPicnicShown)
        {
            float wait = Hub.m_fSpringEventTimer;
            // The lowest content tells whether a closed basket is left. If so, a wait of 754.6
            // seconds reads as 12 minutes and 34 seconds; whole hours would drop out.
            m_PopupEvent2TimeLeft.Text = Hub.m_iSpringEventBasket.Min() >= GoldenSeed ? UiText.Of(TextId.BasketsAllOpen)
                : wait > 0 ? UiText.Of(TextId.BasketTimeLeft, (int)(wait % 3600) / 60, (int)wait % 60)
                : UiText.Of(TextId.BasketReady);
        }
    }

    /// <summary>Plays the opening of a basket.</summary>
    public void ShowSpringUIEffect(int iIndex)
    {
        int content = Hub.m_iSpringEventBasket[iIndex];
        m_PopupEvent2Effects[iIndex].Replay();
        m_PopupEvent2ResultTexture.Picture = PictureOf(content);
        // The gold is worked out anew from the current stage, so it matches the payment only while
        // the stage is unchanged. A closed basket leaves the old text standing.
        m_PopupEvent2ResultText.Text = content switch
        {
            GoldenSeed => UiText.Of(TextId.BasketSeed, 1),
            Gold => UiText.Of(TextId.GoldReward, Hub.MakeNumberUnit(Hub.GetChestRewardGold(Data.m_iStage))),
            Rubies => UiText.Of(TextId.RubyReward, BasketRubies),
            Crumbs => UiText.Of(TextId.BasketEmpty),
            _ => m_PopupEvent2ResultText.Text,
        };
        m_PopupEvent2ResultAlpha.Replay();
        SoundController.Instance.PlaySound(SoundController.SOUND.CHEST_OPEN);
    }

    public void ClearSpringUI()
    {
        foreach (AlphaTween effect in m_PopupEvent2Effects.Append(m_PopupEvent2ResultAlpha))
        {
            // Stopped first, so that the tween cannot write over the factor set next.
            effect.Stop();
            effect.Factor = 1;
        }
    }

    public void PlaySpringEventChestSount() => SoundController.Instance.PlaySound(SoundController.SOUND.NEW_FLOWER);

    protected override void OnFirstFrame()
    {
        // Both alerts start hidden; the picnic's returns with the next RefreshSpringUI that finds
        // a step to report.
        m_EventAlert.Object.SetActive(false);
        m_Event2Alert.Object.SetActive(false);
    }

    /// <summary>
    /// GoldenSeed (5) gives 1 and Crumbs (8) gives 4, while anything lower is held at 0, the closed
    /// basket. A content above 8 would run past the array.
    /// </summary>
    private static string PictureOf(int content) => m_PopupEvent2BasketResults[Math.Max(content - GoldenSeed + 1, 0)];
}
