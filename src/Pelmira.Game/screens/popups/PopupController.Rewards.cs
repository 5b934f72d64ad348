/*
 * Works out and shows what the player stands to gain from a rebirth, from a chest's video and from
 * a flower's harvest. Each fill method serves one panel and only displays; none of them pays
 * anything out. The rebirth figures come from the balance controller's fields once it has
 * calculated them, the chest texts from the reward type, and the flower's from its table row.
 */
using Pelmira.Game.Battle;
using Pelmira.Game.Model;
using Pelmira.Game.Tables;
using static Pelmira.Game.Services.AdsController;

namespace Pelmira.Game.Screens;

// What a rebirth, a chest's video and a flower would pay.
public sealed partial class PopupController
{
    public Label m_PopupRebirthLevelReward { get; set; } = null!;
    public Label m_PopupRebirthStageReward { get; set; } = null!;
    public Label m_PopupRebirthHappyPointBonus { get; set; } = null!;
    public Label m_PopupRebirthTotalReward { get; set; } = null!;

    /// <summary>Begins anew for the hearts shown, and so takes a press only once they have been seen.</summary>
    public Button m_PopupRebirthOk { get; set; } = null!;

    public Label m_PopupChestAdsText { get; set; } = null!;
    public Label m_PopupChestAdsDesc { get; set; } = null!;
    public Sprite m_PopupChestAdsIcon { get; set; } = null!;

    public Label m_PopupFlowerDetailName { get; set; } = null!;
    public Label m_PopupFlowerDetailDesc { get; set; } = null!;
    public Label m_PopupFlowerDetailReward { get; set; } = null!;
    public Sprite m_PopupFlowerDetailIcon { get; set; } = null!;
    public Sprite m_PopupFlowerDetailRewardIcon { get; set; } = null!;

    /// <summary>What the offered video pays: a <see cref="REWARD_TYPE"/>.</summary>
    public int m_PopupChestRewardType { get; private set; }

    /// <summary>
    /// The gold depends on the current stage, multiplied by the bonus for watching the video.
    /// </summary>
    private static string DescribeChestGold() =>
        Format(TextId.ChestAdGold, Hub.MakeNumberUnit(Hub.GetChestRewardGold(Data.m_iStage) * BalanceController.ADS_GOLD_DROP));

    /// <summary>
    /// The skill's description is joined to the lead text before formatting, so placeholders in
    /// either part are filled: {0} with the boosted value, {1} with the seconds. Skill ids count
    /// from 1 and the level array from 0, hence the minus one.
    /// </summary>
    private static string DescribeChestSkill() => string.Format(
        Text(TextId.ChestAdSkill) + PlayerScript.Instance.m_PlayerItemInfo[SkillId.TapGold].m_strDesc,
        Hub.GetSkillValue(SkillId.TapGold, Data.m_iSkillLevel[SkillId.TapGold - 1]) * BalanceController.ADS_MAKE_GOLD_BONUS,
        BattleController.ChestSkillSeconds);

    private void FillRebirth()
    {
        // Must come first: its results are read from the three fields below, which would otherwise
        // hold an earlier calculation.
        Hub.CalcRebirthHeartReward(BattleController.Instance.GetRebirthStage());
        double levels = Hub.m_fRebirthUpgradeHeartReward;
        double stage = Hub.m_fRebirthStageHeartReward;
        double intimacy = Hub.m_fRebirthIntimacyHeartRewardBonus;
        m_PopupRebirthLevelReward.Text = Hub.MakeNumberUnit(levels);
        m_PopupRebirthStageReward.Text = Hub.MakeNumberUnit(stage);
        m_PopupRebirthHappyPointBonus.Text = Hub.MakeNumberUnit(intimacy);
        // The total adds the raw values, not the shortened texts: 100, 50 and 25 give 175. The
        // button's offer carries the same sum, so the two must change together.
        m_PopupRebirthTotalReward.Text = Hub.MakeNumberUnit(levels + stage + intimacy);
        m_PopupRebirthOk.Offer = new Offer(0, levels + stage + intimacy);
    }

    /// <summary>
    /// A reward other than the three chest kinds assigns the icon and texts back to themselves, so
    /// the panel keeps what it last showed.
    /// </summary>
    private void FillChestAds(int reward)
    {
        m_PopupChestRewardType = reward;
        (m_PopupChestAdsIcon.Picture, m_PopupChestAdsText.Text, m_PopupChestAdsDesc.Text) = (REWARD_TYPE)reward switch
        {
            REWARD_TYPE.CHEST_GOLD => ("GUI_icon_moviereward1", Text(TextId.ChestAdGoldTitle), DescribeChestGold()),
            REWARD_TYPE.CHEST_CASH => ("GUI_icon_moviereward2", Text(TextId.ChestAdRubiesTitle), Text(TextId.ChestAdRubies)),
            REWARD_TYPE.CHEST_SKILL => ("GUI_icon_moviereward3", Text(TextId.ChestAdSkillTitle), DescribeChestSkill()),
            _ => (m_PopupChestAdsIcon.Picture, m_PopupChestAdsText.Text, m_PopupChestAdsDesc.Text),
        };
    }

    /// <summary>
    /// The flower's id is not its row number: FindIndex turns it into one for the table, while the
    /// picture is chosen by the id itself. When the row yields no harvest text, the reward icon and
    /// label stay as they were.
    /// </summary>
    private void FillFlowerDetail(int flower)
    {
        var row = FlowerScript.Instance.m_FlowerItemInfo[FlowerScript.Instance.FindIndex(flower)];
        m_PopupFlowerDetailIcon.Picture = PictureId.Flower(flower);
        m_PopupFlowerDetailName.Text = row.m_strName;
        m_PopupFlowerDetailDesc.Text = row.m_strDesc;
        (m_PopupFlowerDetailRewardIcon.Picture, m_PopupFlowerDetailReward.Text) =
            UiText.Harvest(row) ?? (m_PopupFlowerDetailRewardIcon.Picture!, m_PopupFlowerDetailReward.Text);
    }
}
