/*
 * Decides what comes out of a gold chest when it is opened. OpenChest makes two draws: the first
 * may turn the chest into an offer to watch a video, and the second picks the reward, either in
 * OfferVideo or in GivePrize. Both use IsFree to keep a skill from being given while it may not
 * start.
 */
using Pelmira.Game.Model;
using Pelmira.Game.Screens;
using Pelmira.Game.Services;

namespace Pelmira.Game.Battle;

// What a gold chest holds.
public sealed partial class DropGold
{
    private const int VideosAfterStage = 20;
    private const float VideoChance = 0.5f;
    private const float RubyChance = 0.1f;
    private const int ChestCoins = 12;

    /// <summary>A skill that cannot be given hands its share of the draw on to the next.</summary>
    private static readonly (float Below, int Skill)[] SkillPrizes =
        [(0.2f, SkillId.TapDamage), (0.3f, SkillId.MagicSpeed), (0.4f, SkillId.Critical), (0.5f, SkillId.Dragon)];

    public void OpenChest()
    {
        bool mayOfferVideo = !Hub.IsBossBattle() && Hub.data.m_iStage > VideosAfterStage && AdsController.Instance.IsAdsReady();
        if (!AdsController.Instance.IsFirstNetworkReady())
        {
            AdsController.Instance.PrepareAdColony();
        }

        float offerDraw = GameRandom.Value();
        float prizeDraw = GameRandom.Value();
        if (mayOfferVideo && offerDraw < VideoChance)
        {
            OfferVideo(prizeDraw);
            // An offer ends here, so neither the prize nor the count of opened chests below is
            // reached.
            return;
        }

        GivePrize(prizeDraw);
        BattleController.CountOpenedChest();
        Battle.RefreshSkillUI();
    }

    /// <summary>
    /// Skill ids count from 1 and the array from 0. One running chest skill blocks them all, not
    /// just its own kind.
    /// </summary>
    private static bool IsFree(int skill) =>
        Hub.m_fSkillUseTime[skill - 1] <= 0 && !Array.Exists(Hub.m_fChestSkillUseTime, static time => time > 0);

    private static void OfferVideo(float draw)
    {
        // Gold takes the upper half of the draws, and also those from 0.2 to 0.5 when the tap gold
        // skill is not free.
        AdsController.REWARD_TYPE reward = draw switch
        {
            < 0.2f => AdsController.REWARD_TYPE.CHEST_CASH,
            < 0.5f when IsFree(SkillId.TapGold) => AdsController.REWARD_TYPE.CHEST_SKILL,
            _ => AdsController.REWARD_TYPE.CHEST_GOLD,
        };
        PopupController.Instance.ShowPopup(PopupController.POPUP.CHEST_ADS, (int)reward, null);
    }

    private void GivePrize(float draw)
    {
        if (draw < RubyChance)
        {
            Battle.GrantRubies(1, Battle.m_vGoldDropPos);
            return;
        }

        // The bounds must stay in rising order. A draw of 0.25 gives MagicSpeed, or Critical if
        // only MagicSpeed is in use; from 0.5 up, no entry matches and gold is left.
        foreach ((float below, int skill) in SkillPrizes)
        {
            if (draw < below && IsFree(skill))
            {
                Battle.GrantSkill(skill);
                return;
            }
        }

        Battle.GrantGold(Hub.GetChestRewardGold(Hub.data.m_iStage), ChestCoins, Object.Position);
    }
}
