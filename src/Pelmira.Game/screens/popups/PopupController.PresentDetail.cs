/*
 * Fills the panel for one held present: its name and picture, its effect now and one level up, and
 * the hearts and cost of giving it back. Everything starts from the slot, which gives the
 * present's type, and the type gives its table row. The figures are worked out by the balance
 * controller, and the slot is kept for the answer that follows.
 */
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

// A held present, and what giving it back costs and returns.
public sealed partial class PopupController
{
    public Label m_PopupPresentDetailTitle { get; set; } = null!;
    public Label m_PopupPresentDetailDesc { get; set; } = null!;
    public Label m_PopupPresentDetailCurrLevel { get; set; } = null!;
    public Label m_PopupPresentDetailCurrDesc { get; set; } = null!;
    public Label m_PopupPresentDetailNextDesc { get; set; } = null!;
    public Label m_PopupPresentDetailGiveBack { get; set; } = null!;
    public Label m_PopupPresentDetailGiveBackCost { get; set; } = null!;
    public Sprite m_PopupPresentDetailIcon { get; set; } = null!;
    public Button m_PopupPresentDetailGiveBackButton { get; set; } = null!;

    /// <summary>The slot that the give-back answer empties.</summary>
    public int m_iPopupPresentDetailIndex { get; private set; }

    /// <summary>
    /// Both the current and the next level go through here, so that the two lines differ only in
    /// their numbers.
    /// </summary>
    private static string DescribePresent(PresentScript.PresentItemInfo row, float effect, int damage) =>
        UiText.PresentEffect(row, effect, damage, TextId.PresentDetailDamage);

    /// <summary>
    /// The slot must be a valid index into the held presents, as it is used unchecked in several
    /// arrays.
    /// </summary>
    private void FillPresentDetail(int slot)
    {
        m_iPopupPresentDetailIndex = slot;
        int type = Data.m_iPresents[slot];
        PresentScript.PresentItemInfo row = PresentScript.Instance.m_PresentItemInfo[type];
        m_PopupPresentDetailTitle.Text = row.m_strName;
        m_PopupPresentDetailDesc.Text = row.m_strDesc;
        m_PopupPresentDetailIcon.Picture = PictureId.Present(type);

        (float effect, int damage) = (Hub.m_fPresentEffect[slot], Hub.m_iPresentDamage[slot]);
        m_PopupPresentDetailCurrLevel.Text = Format(TextId.Level, Data.m_iPresentLevel[slot]);
        m_PopupPresentDetailCurrDesc.Text = DescribePresent(row, effect, damage);
        // The next level is the current figures plus one step from the row: an effect of 10 with a
        // step of 2 reads 12. Nothing is changed in the player's data.
        m_PopupPresentDetailNextDesc.Text = DescribePresent(row, effect + row.m_fEffectLevelUp, damage + row.m_iDamageLevelUp);

        m_PopupPresentDetailGiveBack.Text = Format(TextId.GiveBackHearts, Hub.MakeNumberUnit(Hub.CalcPresentGiveBackHearts(slot)));
        int price = Hub.CalcPresentGiveBackCost(slot);
        m_PopupPresentDetailGiveBackCost.Text = Hub.MakeNumberUnit(price);
        // Exactly enough is enough: with a price of 50, 50 rubies enable the button and 49 do not.
        // The offer carries the slot along with the price.
        m_PopupPresentDetailGiveBackButton.Enabled = Data.m_iCash >= price;
        m_PopupPresentDetailGiveBackButton.Offer = new Offer(slot, price);
    }
}
