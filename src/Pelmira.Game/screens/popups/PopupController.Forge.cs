namespace Pelmira.Game;

// The sword forge.
public sealed partial class PopupController
{
    public Label m_PopupCreateSwordMythrilLeft { get; set; } = null!;
    public Label m_PopupCreateSwordHelp { get; set; } = null!;
    public SwordScrollView m_PopupCreateSwordScrollView { get; set; } = null!;
    public PrizeBanner m_PopupCreateSwordEffect { get; set; } = null!;

    public void RefreshCreateSword()
    {
        m_PopupCreateSwordMythrilLeft.Text = Hub.MakeNumberUnit(Data.m_fMythril);
        m_PopupCreateSwordScrollView.RefreshList(false);
        m_PopupCreateSwordHelp.Object.SetActive(Data.m_iPlayerSword == 0);
    }
}
