using Pelmira.Game.Battle;
using Pelmira.Game.Lists;
using Pelmira.Game.Tables;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Game.Screens;

// The demon tower's door, and what a run has won.
public sealed partial class PopupController
{
    /// <summary>The closed chest, then the opened ones by grade.</summary>
    private static readonly string[] m_PopupDemonTowerResults = ["tower_chest_0", "tower_chest_1", "tower_chest_2", "tower_chest_3"];

    public Label m_PopupDemonTowerHighScore { get; set; } = null!;
    public Label m_PopupDemonTowerKeys { get; set; } = null!;
    public Label m_PopupDemonTowerCashOwned { get; set; } = null!;
    public Label m_PopupDemonTowerCash { get; set; } = null!;
    public Button m_PopupDemonTowerCashButton { get; set; } = null!;
    public TowerScrollView m_PopupDemonTowerScrollView { get; set; } = null!;

    public Label m_PopupDemonTowerResultFloor { get; set; } = null!;
    public Label m_PopupDemonTowerResultKills { get; set; } = null!;
    public Label m_PopupDemonTowerResultTime { get; set; } = null!;
    public Label m_PopupDemonTowerResultMythril { get; set; } = null!;
    public Label m_PopupDemonTowerResultCash { get; set; } = null!;
    public Label m_PopupDemonTowerResultCashOwned { get; set; } = null!;
    public Label m_PopupDemonTowerResultMythrilOwned { get; set; } = null!;

    // By chest. A button's text is its price; the other icon and text show what the chest holds.
    public Button[] m_PopupDemonTowerResultChestButtons { get; } = new Button[TowerChestGrades];
    public Label[] m_PopupDemonTowerResultChestButtonCashTexts { get; } = new Label[TowerChestGrades];
    public Sprite[] m_PopupDemonTowerResultChestImages { get; } = new Sprite[TowerChestGrades];
    public Sprite[] m_PopupDemonTowerResultChestCashIcons { get; } = new Sprite[TowerChestGrades];
    public Label[] m_PopupDemonTowerResultChestCashTexts { get; } = new Label[TowerChestGrades];
    public AlphaTween[] m_PopupDemonTowerResultEffects { get; } = new AlphaTween[TowerChestGrades];

    public void RefreshDemonTower()
    {
        RefreshDemonTowerWallet();
        m_PopupDemonTowerScrollView.RefreshList(false);
    }

    /// <summary>The keys, and the rubies that buy them.</summary>
    private void RefreshDemonTowerWallet()
    {
        int keys = Data.m_iDemonTowerKey;
        m_PopupDemonTowerHighScore.Text = Format(TextId.TowerBestFloor, Data.m_iDemonTowerBestFloor);
        m_PopupDemonTowerKeys.Text = $"{keys}/{MAX_DEMONTOWER_KEYS}";
        m_PopupDemonTowerCashOwned.Text = Hub.MakeNumberUnit(Data.m_iCash);

        // Keys go on sale once the day's free ones have run out. Until then the button stays off with the price that the
        // next key will cost, for the keys held are no offer of a free one.
        bool onSale = keys <= 0 || Data.m_iDemonTowerKeyBuy != 0;
        int price = Hub.GetDemonTowerKeyPrice();
        m_PopupDemonTowerCash.Text = $"{price}";
        m_PopupDemonTowerCashButton.Enabled = onSale && keys < MAX_DEMONTOWER_KEYS && Data.m_iCash >= price;
        m_PopupDemonTowerCashButton.Offer = new Offer(0, onSale ? price : 0);
    }

    /// <summary>The day's keys have come: the door and the key offer show them if either is up.</summary>
    public void RefreshDemonTowerKeys()
    {
        if (m_PopupDemonTower.IsActive)
        {
            RefreshDemonTower();
        }

        if (m_PopupDemonTowerEnter.IsActive)
        {
            FillDemonTowerEnter(m_iPopupDemonTowerEnterFloor);
        }
    }

    public void RefreshDemonTowerResult()
    {
        if (!m_PopupDemonTowerResult.IsActive)
        {
            return;
        }

        m_PopupDemonTowerResultFloor.Text = Format(TextId.TowerFloor, Hub.m_iDemonTowerCurrentFloor);
        m_PopupDemonTowerResultKills.Text = Hub.MakeNumberUnit(Hub.m_iDemonTowerKills);
        m_PopupDemonTowerResultTime.Text = UiText.HoursMinutesAndSeconds((int)Hub.m_fDemonTowerTimer);
        m_PopupDemonTowerResultMythril.Text = Hub.MakeNumberUnit(Hub.GetDemonTowerRewardMythrilsTotal());
        m_PopupDemonTowerResultCash.Text = Hub.MakeNumberUnit(Hub.GetDemonTowerRewardCash());
        m_PopupDemonTowerResultCashOwned.Text = Hub.MakeNumberUnit(Data.m_iCash);
        m_PopupDemonTowerResultMythrilOwned.Text = Hub.MakeNumberUnit(Data.m_fMythril);
        for (int chest = 0; chest < TowerChestGrades; chest++)
        {
            FillChest(chest, Math.Max(Hub.m_iDemonTowerChest[chest] - TowerChestGrades, 0));
        }
    }

    /// <summary>Plays the opening of a chest, which the refresh has already drawn open.</summary>
    public void ShowDemonTowerResultUIEffect(int iIndex)
    {
        m_PopupDemonTowerResultEffects[iIndex].Replay();
        m_PopupDemonTowerResultChestCashIcons[iIndex].Picture = PictureId.Mythril;
        SoundController.Instance.PlaySound(SoundController.SOUND.CHEST_OPEN);
    }

    /// <param name="grade">0 while the chest is closed.</param>
    private void FillChest(int chest, int grade)
    {
        bool closed = grade == 0;
        int price = Hub.GetDemonTowerOpenPrice();
        m_PopupDemonTowerResultChestButtons[chest].Enabled = closed && Data.m_iCash >= price;
        m_PopupDemonTowerResultChestButtons[chest].Offer = new Offer(0, price);
        m_PopupDemonTowerResultChestImages[chest].Picture = m_PopupDemonTowerResults[grade];
        m_PopupDemonTowerResultChestButtonCashTexts[chest].Object.SetActive(closed);
        m_PopupDemonTowerResultChestButtonCashTexts[chest].Text = price == 0 ? Text(TextId.Free) : Hub.MakeNumberUnit(price);
        m_PopupDemonTowerResultChestCashTexts[chest].Text = closed
            ? "???"
            : $"{Hub.MakeNumberUnit(Hub.GetDemonTowerChestMythril(grade))}\n({TowerChestShares[grade - 1] * 100:0}%)";
    }
}
