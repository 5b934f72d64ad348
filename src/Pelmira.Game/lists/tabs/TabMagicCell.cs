/*
 * Shows an orb's row: its texts, its current offer, the multi-buy buttons and its runes.
 * TabMagicScrollView.FillRow must have run for the orb first, because it fills both the row and
 * the list's two flag arrays that Show reads. A row's position is its orb, so m_Index also serves
 * as the index into the player's data, the Hub and the orb table.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Lists;

public sealed class TabMagicCell : GoldUpgradeCell
{
    private static readonly Color UnboughtRune = new(0.5f, 0.5f, 0.5f, 0.7f);

    /// <summary>The offer of the next rune, or of the passage.</summary>
    public required Button m_ButtonSkill { get; init; }

    public required Label m_UpgradeSkill { get; init; }
    public required Label m_CostSkill { get; init; }

    /// <summary>The offer of the next rune with the levels that it lacks.</summary>
    public required Button m_ButtonSkillDirect { get; init; }

    public required Label m_UpgradeSkillDirect { get; init; }
    public required Label m_CostSkillDirect { get; init; }
    /// <summary>
    /// Indexed by rune slot, from 0. ShowRunes runs over the length of this array and reads
    /// m_SkillUnlockLevel and the orb's m_iSkillType at the same slot, so neither may be shorter.
    /// </summary>
    public required Sprite[] m_SkillIcons { get; init; }
    public required Label[] m_SkillUnlockLevel { get; init; }
    public required SpriteAnimation[] m_SkillIconEffect { get; init; }

    /// <summary>Marks the orb whose missile the heroine fires.</summary>
    public required Sprite m_Check { get; init; }

    /// <summary>Marks an orb in its second tier.</summary>
    public required Sprite m_Revoluted { get; init; }

    /// <summary>The hint on an orb without runes.</summary>
    public required Label m_RuneGuide { get; init; }

    protected override void Show(ItemCellData row)
    {
        TabMagicScrollView list = TabController.Instance.m_TabMagicScrollView;
        int level = Data.m_iOrbLevel[m_Index];
        m_Icon.Picture = row.m_IconName;
        m_Title.Text = row.m_Title;
        m_Level.Text = row.m_Level;
        m_Description.Text = row.m_Description;

        (bool rune, bool direct) = (list.m_bSkillButton[m_Index], list.m_bSkillDirectButton[m_Index]);
        // All three buttons get the same texts, and the flags choose which is seen. The plain
        // level button appears only when neither rune offer does.
        ShowOffer(row, rune, m_ButtonSkill, m_UpgradeSkill, m_CostSkill);
        ShowOffer(row, direct, m_ButtonSkillDirect, m_UpgradeSkillDirect, m_CostSkillDirect);
        ShowOffer(row, !rune && !direct, m_Button[0], m_Upgrade, m_Cost[0]);
        // The multi-buy needs both a running timer and a row that can be paid for. It comes on top
        // of the offer above and does not replace it.
        ShowMultiButtons(row, list.Offers[m_Index].m_bShowMultiButtons && row.m_bButtonEnabled, Hub.m_fOrbInfo[m_Index].m_fOrbCost);

        // An orb at level 0 is unlocked but not yet bought, so it shows no runes.
        ShowRunes(level > 0, row.m_iLevel);
        m_Check.Object.SetActive(m_Index == Hub.m_iHighestOrb);
        // An orb at exactly ORB_REV_LEVEL is still in its first tier. The second starts one level
        // higher.
        m_Revoluted.Object.SetActive(level > BalanceController.ORB_REV_LEVEL);
        m_NewAlert.Object.SetActive(row.m_bButtonEnabled && level == 0);
    }

    private static void ShowOffer(ItemCellData row, bool shown, Button button, Label upgrade, Label cost)
    {
        button.Object.SetActive(shown);
        button.Enabled = row.m_bButtonEnabled;
        button.Offer = OfferOf(row, shown);
        (upgrade.Text, cost.Text) = (row.m_Upgrade, row.m_Cost);
    }

    /// <summary>The runes bought, then the next in grey with the level that opens it.</summary>
    private void ShowRunes(bool owned, int bought)
    {
        var types = OrbScript.Instance.m_OrbltemInfo[m_Index].m_iSkillType;
        for (int slot = 0; slot < m_SkillIcons.Length; slot++)
        {
            // With 2 runes bought, slots 0 and 1 are white, slot 2 is grey with its level, and the
            // rest are hidden.
            m_SkillIcons[slot].Object.SetActive(owned && slot <= bought);
            m_SkillIcons[slot].Picture = PictureId.Rune(types[slot]);
            m_SkillIcons[slot].Color = slot < bought ? Color.White : UnboughtRune;

            bool next = owned && slot == bought;
            // NextRuneLevel reckons from the runes already bought, so its answer holds for this
            // one slot only.
            string opensAt = next ? UiText.Of(TextId.RuneUnlockLevel, TabMagicScrollView.NextRuneLevel(m_Index)) : "";
            ShowIf(next, m_SkillUnlockLevel[slot], opensAt);
        }

        m_RuneGuide.Object.SetActive(owned && bought == 0);
    }
}
