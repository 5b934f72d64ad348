using Pelmira.Game.Screens;

namespace Pelmira.Game.Lists;

/// <summary>On the buttons of the skill tab's rows, and on those that open the dress room.</summary>
public sealed class TabSkillButton : CellButton<TabSkillCell>
{
    public void OnClickUpgrade()
    {
        Feedback();
        if (m_iIndex < TabSkillScrollView.FirstPetRow)
        {
            Hub.UseCashSkill(m_iIndex);
        }
        else
        {
            Hub.UpgradePetLevel(m_iIndex - TabSkillScrollView.FirstPetRow);
        }
    }

    public void OnClickDressRoom()
    {
        PlayClick();
        DressRoomController.Instance.OpenDressRoom();
    }
}
