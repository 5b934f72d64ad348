using Pelmira.Game;
using static Pelmira.Game.Model.BalanceController;

namespace Pelmira.Lab;

/// <summary>Ready-made saves for tests and shots. Levels follow from the tables, so they stay plausible when those are tuned.</summary>
public static class PreparedSaves
{
    /// <summary>Stage 1 with nothing bought, but without the opening and the tips.</summary>
    public static void NewGame(GameSaveEncData save) => save.m_iStage = 1;

    /// <summary>Stage 121: every feature open, something owned and something left to buy in every list.</summary>
    public static void MidGame(GameSaveEncData save)
    {
        AtStage(save, 121);
        Collect(save, share: 0.25, level: 3);
        FillWallet(save, 850);
        save.m_iFlowerPotType[0] = 2;
        save.m_iFlowerPotType[1] = 4;
        save.m_fFlowerPotTimeLeft[1] = 400;
    }

    /// <summary>Stage 1501, with most things collected and the early orbs in their second tier.</summary>
    public static void LateGame(GameSaveEncData save)
    {
        AtStage(save, 1501);
        Collect(save, share: 0.8, level: 25);
        FillWallet(save, 48_000);
    }

    /// <summary>The last stage, everything owned, every level and currency at its cap: the widest numbers there are.</summary>
    public static void Maxed(GameSaveEncData save)
    {
        AtStage(save, MAX_STAGES);
        Collect(save, share: 1, level: 1000);
        FillWallet(save, MAX_CASHES);
        save.m_fGold = save.m_fTotalGolds = MAX_GOLDS;
        save.m_fMythril = save.m_fTotalMythril = MAX_MYTHRIL;
        save.m_iSeeds = save.m_iGoldSeeds = MAX_SEEDS;
        save.m_iLevel = MAX_WEAPON_LEVEL;
        Array.Fill(save.m_iSkillLevel, MAX_SKILL_LEVEL);
        Array.Fill(save.m_iOrbLevel, MAX_ORB_LEVEL);
        Array.Fill(save.m_iStaffLevel, OrbScript.MAX_ORB_SKILLS);
        Array.Fill(save.m_iChellengeLevel, MAX_CHALLENGE_LEVEL);
    }

    /// <summary>Stands at a stage, with the weapon, skill and orb levels and the runes that its gold buys.</summary>
    public static void AtStage(GameSaveEncData save, int stage)
    {
        // Near what a hundred of the stage's monsters pay. The hub's own curve needs a running game.
        double gold = 160 * Math.Pow(1.56, Math.Min(stage, 150)) * Math.Pow(1.16, Math.Max(stage - 150, 0));
        save.m_iStage = save.m_iMaxStage = stage;
        save.m_fGold = 3 * gold;
        save.m_fTotalGolds = 100 * gold;
        save.m_iLevel = Math.Clamp((int)Math.Log(gold / 25, 1.073), 1, MAX_WEAPON_LEVEL);

        for (int skill = 1; skill <= MAX_SKILLS; skill++)
        {
            var row = PlayerScript.Instance.m_PlayerItemInfo[skill];
            int above = save.m_iLevel - row.m_iUnlockLevel;
            save.m_iSkillLevel[skill - 1] = above < 0 ? 0 : Math.Min(1 + above / row.m_iLevelupGap, MAX_SKILL_LEVEL);
        }

        for (int orb = 0; orb < MAX_ORBS; orb++)
        {
            int level = Math.Clamp((int)Math.Log(gold / OrbScript.Instance.m_OrbltemInfo[orb].m_fBaseCost, 1.075), -1, MAX_ORB_LEVEL);
            int levelInTier = level > ORB_REV_LEVEL ? level - ORB_REV_LEVEL : level;
            save.m_iOrbLevel[orb] = level;
            save.m_iStaffLevel[orb] = OrbScript.m_iSkillUnlockLevel.Take(OrbScript.MAX_ORB_SKILLS).Count(needed => needed <= levelInTier);
        }

        save.m_iTotalOrbLevelUp = save.m_iOrbLevel.Sum(level => Math.Max(level, 0));
        save.m_iTotalKills = 14 * stage;
        save.m_iTotalBossKills = stage - 1;
        save.m_lTotalTaps = 90 * (ulong)stage;
        save.m_iTotalCriticalHits = 3 * stage;
        save.m_iTotalChestKills = save.m_iTotalChestOpens = stage / 4;
        save.m_fTotalPlayTime = save.m_fPlayTimeAfterRebirth = 75 * stage;
    }

    /// <summary>Owns a share of each collection, the presents and pets at a level or their cap.</summary>
    private static void Collect(GameSaveEncData save, double share, int level)
    {
        for (int slot = 0; slot < Share(MAX_PRESENTS); slot++)
        {
            save.m_iPresents[slot] = slot + 1;
            save.m_iPresentLevel[slot] = UpTo(PresentScript.Instance.m_PresentItemInfo[slot + 1].m_iMaxLevel);
            save.m_fPresentCost[slot] = slot + 1;
        }

        for (int pet = 0; pet < Share(MAX_PETS); pet++)
        {
            save.m_iPetLevel[pet] = UpTo(PetScript.Instance.m_PetItemInfo[pet].m_iMaxLevel);
        }

        int costumes = Share(ClothScript.Instance.m_ClothltemInfo.Count);
        int flowers = Share(FlowerScript.MAX_FLOWER_TYPES);
        save.m_Costumes = new string(CostumeFlag.Worn, costumes).PadRight(MAX_COSTUMES, CostumeFlag.Locked);
        save.m_FlowerBook = (SeenFlag.No + new string(SeenFlag.Yes, flowers)).PadRight(MAX_FLOWERS, SeenFlag.No);
        save.m_iPlayerSword = Share(MAX_PLAYER_SWORDS - 1);
        save.m_iDemonTowerBestFloor = Share(120);
        save.m_iTotalPlantSeeds = save.m_iTotalRebirth = level;

        int Share(int all) => (int)Math.Ceiling(all * share);
        int UpTo(int cap) => cap > 0 ? Math.Min(level, cap) : level;
    }

    private static void FillWallet(GameSaveEncData save, int amount)
    {
        save.m_iCash = amount;
        save.m_fHeart = save.m_fTotalHearts = save.m_fIntimacy = save.m_fTotalIntimacy = save.m_fMythril = save.m_fTotalMythril = amount;
        save.m_iSeeds = 6;
        save.m_iGoldSeeds = 2;
    }
}
