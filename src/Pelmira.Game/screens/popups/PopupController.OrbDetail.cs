/*
 * Fills the orb window from the orb's table row and the player's saved levels. FillOrbDetail goes
 * through the rune slots and leaves the lit or locked look to ShowRuneSlot, which also serves the
 * extra slot.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

// An orb with its seven runes. The icons and locks have an eighth slot, for the second tier.
public sealed partial class PopupController
{
    private static readonly Color LockedGrey = new(0.5f, 0.5f, 0.5f);

    public Label m_PopupOrbDetailTitle { get; set; } = null!;
    public Label m_PopupOrbDetailDesc { get; set; } = null!;
    public Sprite m_PopupOrbDetailIcon { get; set; } = null!;
    public Sprite[] m_PopupOrbDetailSkillIcon { get; set; } = [];
    public SceneObject[] m_PopupOrbDetailSkillLock { get; set; } = [];
    public Label[] m_PopupOrbDetailSkillTitle { get; set; } = [];
    public Label[] m_PopupOrbDetailSkillDesc { get; set; } = [];
    public Label[] m_PopupOrbDetailSkillUnlockLevel { get; set; } = [];

    private void FillOrbDetail(int orb)
    {
        var row = OrbScript.Instance.m_OrbltemInfo[orb];
        m_PopupOrbDetailTitle.Text = row.m_strName;
        m_PopupOrbDetailDesc.Text = row.m_strDesc;
        m_PopupOrbDetailIcon.Picture = PictureId.Orb(orb);

        // Strictly above: an orb at exactly ORB_REV_LEVEL still counts as first tier.
        bool secondTier = Data.m_iOrbLevel[orb] > BalanceController.ORB_REV_LEVEL;
        for (int slot = 0; slot < OrbScript.MAX_ORB_SKILLS; slot++)
        {
            int type = row.m_iSkillType[slot];
            // The second tier moves every unlock level up by the same amount. If the table said 10
            // and the tier began after 100, the label would read 110.
            int unlockLevel = OrbScript.m_iSkillUnlockLevel[slot] + (secondTier ? BalanceController.ORB_REV_LEVEL : 0);
            // The staff level counts the runes owned from the left: at 3, slots 0 to 2 are lit and
            // the rest locked.
            ShowRuneSlot(slot, owned: slot < Data.m_iStaffLevel[orb]);
            m_PopupOrbDetailSkillUnlockLevel[slot].Text = Format(TextId.Level, unlockLevel);
            m_PopupOrbDetailSkillIcon[slot].Picture = PictureId.Rune(type);
            m_PopupOrbDetailSkillTitle[slot].Text = Hub.GetOrbSkillName(orb, slot);
            m_PopupOrbDetailSkillDesc[slot].Text = Format(TextId.RuneEffect(type), row.m_fSkillValue[slot]);
        }

        // One index past the runes, so the icon and lock arrays need one entry more than the text
        // arrays.
        ShowRuneSlot(OrbScript.MAX_ORB_SKILLS, secondTier);
    }

    private void ShowRuneSlot(int slot, bool owned)
    {
        m_PopupOrbDetailSkillIcon[slot].Color = owned ? Color.White : LockedGrey;
        m_PopupOrbDetailSkillLock[slot].SetActive(!owned);
    }
}
