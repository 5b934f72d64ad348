/*
 * Shows the sword forge: RefreshCreateSword updates the mythril, the list and the help line, and
 * ShowNewSword raises a banner for a sword.
 */
using Pelmira.Game.Lists;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

// The sword forge.
public sealed partial class PopupController
{
    public Label m_PopupCreateSwordMythrilLeft { get; set; } = null!;
    public Label m_PopupCreateSwordHelp { get; set; } = null!;
    public SwordScrollView m_PopupCreateSwordScrollView { get; set; } = null!;
    public AlphaTween m_PopupCreateSwordEffectAlpha { get; set; } = null!;
    public Sprite m_PopupCreateSwordEffectIcon { get; set; } = null!;
    public Label m_PopupCreateSwordEffectName { get; set; } = null!;

    /// <param name="bCheckCostOnly">Only the mythril has changed, so a list that is gliding goes on.</param>
    public void RefreshCreateSword(bool bCheckCostOnly = false)
    {
        m_PopupCreateSwordMythrilLeft.Text = Hub.MakeNumberUnit(Data.m_fMythril);
        // A popup being filled passes false; FollowTheGame passes true, as it calls again and
        // again while the player may be scrolling.
        m_PopupCreateSwordScrollView.RefreshList(bCheckCostOnly);
        // The help shows only while the player's sword is number 0.
        m_PopupCreateSwordHelp.Object.SetActive(Data.m_iPlayerSword == 0);
    }

    public void ShowNewSword(int sword)
    {
        // The number indexes m_SwordInfo directly, so it must be a valid row. Picture and name are
        // set before the banner rises, or it would appear with the previous sword's.
        m_PopupCreateSwordEffectIcon.Picture = PictureId.Sword(sword);
        m_PopupCreateSwordEffectName.Text = SwordScript.Instance.m_SwordInfo[sword].m_strName;
        PrizeBanner.Raise(m_PopupCreateSwordEffectAlpha);
    }
}
