using Pelmira.Game.Battle;
using Pelmira.Game.Lists;
using Pelmira.Game.Model;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Screens;

/// <summary>The tab panel. While it is shown the battle moves aside, or gives way to the flower room.</summary>
public sealed partial class TabController : SceneSingleton<TabController>
{
    private static readonly string[] Emblems =
        ["GUI_tapbutton_weapon", "GUI_tapbutton_orb", "GUI_tapbutton_giftbox", "GUI_tapbutton_potion", "GUI_tapbutton_cash"];

    // The HUD is refreshed far more often than a title changes.
    private (int Tab, double Value, int Language) shownTitle = (TabId.None, 0, 0);

    private int titleReckoning;

    public required SceneObject m_TabPanel { get; init; }

    /// <summary>The pages, by <see cref="TabId"/> like the arrays that follow.</summary>
    public required SceneObject[] m_Tabs { get; init; }

    public required Button[] m_TabButtons { get; init; }
    public required Sprite[] TabEmblems { get; init; }
    public required Label[] m_TabTitles { get; init; }

    /// <summary>The dots on the weapon, magic and present tabs.</summary>
    public required SceneObject[] TabAlerts { get; init; }

    public required TabWeaponScrollView m_TabWeaponScrollView { get; init; }
    public required TabMagicScrollView m_TabMagicScrollView { get; init; }
    public required TabSkillScrollView m_TabSkillScrollView { get; init; }

    public TabPresentScrollView m_TabPresentScrollView { get; set; } = null!;

    /// <summary>The dots on the two buttons that open the dress room.</summary>
    public required SceneObject m_PresentClothAlert { get; init; }

    public required SceneObject m_SkillClothAlert { get; init; }

    /// <summary>The tab that is shown, or was last.</summary>
    public int m_iCurrentTab { get; private set; }

    private static BalanceController Hub => BalanceController.Instance;

    public bool IsTabEnabled() => m_TabPanel.IsActive;

    /// <summary>The tab that is shown, or <see cref="TabId.None"/>.</summary>
    public int GetOpenTapIndex() => IsTabEnabled() ? m_iCurrentTab : TabId.None;

    /// <summary>Shows a tab, or hides the panel if that tab is shown already.</summary>
    public void OpenTab(int iTabIndex)
    {
        if (iTabIndex == GetOpenTapIndex())
        {
            CloseTab();
            return;
        }

        // The old page goes first, or its list would wake as the panel is shown.
        SetTabImageOff(m_iCurrentTab);
        m_Tabs[m_iCurrentTab].SetActive(false);
        if (!IsTabEnabled())
        {
            m_TabPanel.SetActive(true);
            CameraController.Instance.SwitchCamera(CameraController.ViewBesideTab);
            BattleController.Instance.m_StatusUI.SetActive(false);
            BattleController.Instance.RefreshTalkBalloon();
            EffectController.Instance.SetUIEffectResize(true);
        }
        else if (m_iCurrentTab == TabId.Present)
        {
            PresentController.Instance.CloseFlowerRoom(false);
        }

        m_iCurrentTab = iTabIndex;
        SetTabImageOn(iTabIndex);
        m_Tabs[iTabIndex].SetActive(true);
        if (iTabIndex == TabId.Present)
        {
            PresentController.Instance.OpenFlowerRoom();
        }

        RefreshTabTitle();
    }

    public void CloseTab()
    {
        if (!IsTabEnabled())
        {
            return;
        }

        // The dress room is entered from a tab, and the tower's clock may close that tab beneath it.
        if (DressRoomController.Instance.IsDressRoomOpen())
        {
            DressRoomController.Instance.CloseDressRoom(false);
        }

        SetTabImageOff(m_iCurrentTab);
        BattleController.Instance.m_StatusUI.SetActive(true);
        BattleController.Instance.m_HUDCash.Object.SetActive(false);
        m_TabPanel.SetActive(false);
        BattleController.Instance.RefreshTalkBalloon();
        EffectController.Instance.SetUIEffectResize(false);
        PresentController.Instance.CloseFlowerRoom(true);
    }

    public void SetTabImageOff(int iTabIndex) => SetTabImage(iTabIndex, "");

    public void SetTabImageOn(int iTabIndex) => SetTabImage(iTabIndex, "_on");

    /// <summary>Writes the figure at the head of the page that is shown.</summary>
    public void RefreshTabTitle()
    {
        int tab = GetOpenTapIndex();
        if (tab == TabId.None)
        {
            return;
        }

        double value = tab switch
        {
            TabId.Weapon => Hub.m_fTapDamage,
            TabId.Magic => Hub.GetOrbDamage(false),
            TabId.Present => Hub.m_fPresentDamageTotal,
            _ => Hub.data.m_iCash,
        };
        if (shownTitle != (tab, value, ScriptTool.m_iLanguage))
        {
            shownTitle = (tab, value, ScriptTool.m_iLanguage);
            m_TabTitles[tab].Text = tab switch
            {
                TabId.Weapon or TabId.Magic => Hub.MakeNumberUnit(value),
                TabId.Present => $"+{Hub.MakeNumberUnit((int)value)}%",
                _ => Hub.MakeNumberUnit((int)value),
            };
        }

        if (tab == TabId.Present)
        {
            PresentController.Instance.RefreshUI();
        }
        else if (tab == TabId.Cash)
        {
            RefreshVideoButton();
        }
    }

    // A new reckoning reaches the title in its own frame, as it reaches the rows.
    protected override void OnLateFrame()
    {
        if (titleReckoning != Hub.m_iReckoning)
        {
            titleReckoning = Hub.m_iReckoning;
            RefreshTabTitle();
        }
    }

    public void RefreshAllStatusTabs(bool bCheckCostOnly)
    {
        m_TabWeaponScrollView.RefreshList(bCheckCostOnly);
        m_TabMagicScrollView.RefreshList(bCheckCostOnly);
        m_TabPresentScrollView.RefreshList(bCheckCostOnly);
        m_TabSkillScrollView.RefreshList(bCheckCostOnly);
    }

    /// <summary>Once a game tick, whether or not the panel is shown.</summary>
    public void CalcUpgradeCells(float fDTime)
    {
        m_TabMagicScrollView.CalcUpgradeButtons(fDTime);
        m_TabWeaponScrollView.CalcUpgradeButtons(fDTime);
        CalcVideoButton();
    }

    private void SetTabImage(int tab, string suffix)
    {
        if (tab is >= 0 and < TabId.Count)
        {
            m_TabButtons[tab].Picture = "ui_tab" + suffix;
            TabEmblems[tab].Picture = Emblems[tab] + suffix;
        }
    }
}
