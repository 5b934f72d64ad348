using Pelmira.Game.Screens;

namespace Pelmira.Game.Lists;

public sealed class TabWeaponCell : GoldUpgradeCell
{
    /// <summary>From this level on the player needs no reminder to buy the next.</summary>
    private const int FirstUnmarkedLevel = 100;

    /// <summary>The description of a row that opens a panel.</summary>
    public required Label m_Description2 { get; init; }

    /// <summary>On the button in place of a price: the unlock condition, or the word for opening the panel.</summary>
    public required Label m_Upgrade2 { get; init; }

    /// <summary>Marks a row whose weapon level has not been reached.</summary>
    public required SceneObject Lock { get; init; }

    public required Sprite Card { get; init; }

    protected override void Show(ItemCellData row)
    {
        bool opensPanel = m_iDataIndex is WeaponRow.Rebirth or WeaponRow.Forge;
        bool hasPrice = !opensPanel && row.m_bCellEnabled;
        m_Icon.Picture = row.m_IconName;
        m_Title.Text = row.m_Title;
        m_Level.Text = row.m_Level;
        m_Level.Object.Parent!.SetActive(hasPrice);
        ShowIf(!opensPanel, m_Description, row.m_Description);
        ShowIf(opensPanel, m_Description2, row.m_Description);
        ShowIf(hasPrice, m_Cost[0], row.m_Cost);
        ShowIf(hasPrice, m_Upgrade, row.m_Upgrade);
        ShowIf(!hasPrice, m_Upgrade2, row.m_Value);
        Card.Picture = row.m_bCellEnabled ? "ui_card" : "ui_card_dim";
        Lock.SetActive(!row.m_bCellEnabled);

        m_Button[0].Picture = opensPanel ? "ui_button_blue" : "ui_button_green";
        m_Button[0].Enabled = row.m_bButtonEnabled;
        m_Button[0].Offer = OfferOf(row, hasPrice);
        bool offered = m_iDataIndex == WeaponRow.Weapon && TabController.Instance.m_TabWeaponScrollView.Offer.m_bShowMultiButtons;
        ShowMultiButtons(row, offered && row.m_bButtonEnabled, Hub.m_fNextTapCost);
        m_NewAlert.Object.SetActive(m_iDataIndex switch
        {
            WeaponRow.Weapon => row.m_bButtonEnabled && Data.m_iLevel < FirstUnmarkedLevel,
            WeaponRow.Forge => Hub.HasMythrilForNextSword,
            WeaponRow.Rebirth => false,
            int skill => row.m_bButtonEnabled && Data.m_iSkillLevel[skill - 1] == 0,
        });
    }
}
