/*
 * Pays prizes in gold, rubies or a skill, and announces each on one shared banner.
 * RewardGoldChestAds turns a video's reward type into one of the Grant methods, which pay first
 * and then call ShowChestSkillText. From there CalcBattle ages the banner once a tick through
 * AgeChestSkillText, until the timer reaches zero and the fade runs backwards. The timer and the
 * active state of the time label together decide whether a later prize may take the banner over.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Services;
using Pelmira.Game.Tables;

namespace Pelmira.Game.Battle;

// The prizes of chests and videos, and the banner that names them.
public sealed partial class BattleController
{
    public const int ChestVideoRubies = 10;
    public const int MenuVideoRubies = 5;
    public const float ChestSkillSeconds = 15;

    private const int VideoCoins = 20;
    private const float PrizeTextSeconds = 2;
    /// <summary>
    /// Banners shorter than this show no time and can be replaced: a prize text of 2 seconds gives
    /// way, a skill's 15 seconds hold.
    /// </summary>
    private const float ShortestCountdown = 5;

    public Label m_ChestSkillText { get; set; } = null!;

    public Label m_ChestSkillTimeText { get; set; } = null!;

    public float m_fChestSkillTextTimer { get; set; }

    /// <summary>
    /// Holds on to the composer, so that the banner can be written again in another language.
    /// </summary>
    private readonly LanguageText chestSkillText = new();

    private AlphaTween ChestSkillFade => m_ChestSkillText.Object.GetAbove<AlphaTween>()!;

    /// <summary>Pays for a video that has been watched.</summary>
    public void RewardGoldChestAds(int iRewardType)
    {
        switch ((AdsController.REWARD_TYPE)iRewardType)
        {
            case AdsController.REWARD_TYPE.CHEST_GOLD:
                GrantGold(Hub.GetChestRewardGold(Data.m_iStage) * BalanceController.ADS_GOLD_DROP, VideoCoins, m_vCenterDropPos);
                break;
            case AdsController.REWARD_TYPE.CHEST_CASH:
                GrantRubies(ChestVideoRubies, m_vCenterDropPos);
                break;
            case AdsController.REWARD_TYPE.CHEST_SKILL:
                GrantSkill(SkillId.TapGold, BalanceController.ADS_MAKE_GOLD_BONUS);
                RefreshSkillUI();
                break;
            case AdsController.REWARD_TYPE.MENU_CASH:
                GrantRubies(MenuVideoRubies, m_vCenterDropPos);
                GoogleIGAWorks.Instance.AddActivityLog("watch_menu_ads");
                // Returns early, because a menu video opens no chest and must not reach the chest
                // count or the chest log below.
                return;
        }

        CountOpenedChest();
        GoogleIGAWorks.Instance.AddActivityLog("watch_chest_ads");
    }

    /// <summary>A banner that counts down is never replaced; any other gives way at once.</summary>
    public void ShowChestSkillText(string sText, float fTimer) => ShowChestSkillText(() => sText, fTimer);

    /// <param name="compose">Puts the text together, again whenever the language changes while it is shown.</param>
    public void ShowChestSkillText(Func<string> compose, float fTimer)
    {
        // Both tests are needed: the label may still be active after the time has run out, and a
        // short banner has time left but no active label. A prize refused here has already been
        // paid; only its text is lost.
        if (m_fChestSkillTextTimer > 0 && m_ChestSkillTimeText.Object.IsActive)
        {
            return;
        }

        chestSkillText.Write(m_ChestSkillText, compose);
        m_ChestSkillText.Object.SetActive(true);
        m_fChestSkillTextTimer = fTimer;
        // Must come before WriteChestSkillTime, which reads this active state to choose between a
        // time and an empty text.
        m_ChestSkillTimeText.Object.SetActive(fTimer >= ShortestCountdown);
        WriteChestSkillTime();
        ChestSkillFade.Replay();
    }

    internal static void CountOpenedChest()
    {
        Data.m_iTotalChestOpens++;
        Hub.CheckChallengeAlert(ChallengeScript.CHALLENGE.OPEN_CHEST);
        Hub.AddDailyQuest(QuestId.OpenChests);
    }

    /// <summary>
    /// The composer captures the amount, so a change of language rewrites the words around the same
    /// number.
    /// </summary>
    internal void GrantGold(double gold, int coins, Vector3 position)
    {
        DropGolds(gold, coins, coins, position);
        ShowChestSkillText(() => Format(GlobalText.Text[TextId.GoldReward], Hub.MakeNumberUnit(gold)), PrizeTextSeconds);
    }

    internal void GrantRubies(int rubies, Vector3 position)
    {
        // One drop per ruby, so 10 rubies fall as ten pickups.
        for (int i = 0; i < rubies; i++)
        {
            DropCash(1, position);
        }

        ShowChestSkillText(() => Format(GlobalText.Text[TextId.RubyReward], rubies), PrizeTextSeconds);
    }

    /// <summary>
    /// The strength multiplies the number written in the banner; UseSkill is not given it.
    /// </summary>
    internal void GrantSkill(int skill, int strength = 1)
    {
        Hub.UseSkill(skill, bChestSkill: true);
        // Skill ids start at 1 but the levels are stored from 0, hence the minus one;
        // m_PlayerItemInfo below takes the id as it is.
        int value = Hub.GetSkillValue(skill, Data.m_iSkillLevel[skill - 1]) * strength;
        ShowChestSkillText(() => Format(PlayerScript.Instance.m_PlayerItemInfo[skill].m_strDesc, value), ChestSkillSeconds);
    }

    private void AgeChestSkillText()
    {
        // Stops a banner that has run out from starting its fade again on every tick.
        if (m_fChestSkillTextTimer <= 0)
        {
            return;
        }

        // Clamping makes the test for exactly zero below reliable, even if the timer started with
        // a fraction: 0.5 becomes 0, not -0.5.
        m_fChestSkillTextTimer = Math.Max(m_fChestSkillTextTimer - 1, 0);
        WriteChestSkillTime();
        if (m_fChestSkillTextTimer == 0)
        {
            ChestSkillFade.PlayReverse();
        }
    }

    private void WriteChestSkillTime()
    {
        // Drops the fraction, then splits: 75 gives 1:15 and 15 gives 0:15.
        int seconds = (int)m_fChestSkillTextTimer;
        m_ChestSkillTimeText.Text = m_ChestSkillTimeText.Object.IsActive ? Format("{0:0}:{1:00}", seconds / 60, seconds % 60) : "";
    }
}
