using static Pelmira.Game.Save.StateSizes;

namespace Pelmira.Game.Save;

// The one description of what is saved. The keys are on players' disks, and the names and their order
// are in their cloud saves: add to them, but change none. Times are UTC ticks, 0 for never.
public abstract partial class PlayerState
{
    [Saved("Heart")]
    public double m_fHeart { get; set; }

    /// <summary>Rubies.</summary>
    [Saved("Cash")]
    public int m_iCash { get; set; }

    /// <summary>The type of present in each slot; 0 is an empty slot.</summary>
    [Saved("Present", Length = MAX_PRESENTS)]
    public int[] m_iPresents { get; set; } = [];

    [Saved("PresentLevel", Length = MAX_PRESENTS)]
    public int[] m_iPresentLevel { get; set; } = [];

    /// <summary>Hearts paid for the present in each slot, the base of its refund.</summary>
    [Saved("PresentCost", Length = MAX_PRESENTS)]
    public double[] m_fPresentCost { get; set; } = [];

    /// <summary>A character a costume: '0' locked, '1' new, '2' worn at least once.</summary>
    [Saved("Costumes", Length = MAX_COSTUMES, Default = "2")]
    public string m_Costumes { get; set; } = "";

    [Saved("PetLevel", Length = MAX_PETS)]
    public int[] m_iPetLevel { get; set; } = [];

    /// <summary>A character a flower: '1' once found.</summary>
    [Saved("FlowerBook", Length = MAX_FLOWERS)]
    public string m_FlowerBook { get; set; } = "";

    [Saved("GoldSeeds")]
    public int m_iGoldSeeds { get; set; }

    [Saved("Seeds")]
    public int m_iSeeds { get; set; }

    [Saved("EventItems", Length = MAX_EVENT_ITEM_TYPES)]
    public int[] m_iEventItems { get; set; } = [];

    /// <summary>Reward steps claimed, by event item type.</summary>
    [Saved("EventSteps", Length = MAX_EVENT_ITEM_TYPES)]
    public int[] m_iEventSteps { get; set; } = [];

    [Saved("PotDay", Length = MAX_FLOWER_POTS, Ticking = true)]
    public float[] m_fFlowerPotTimeLeft { get; set; } = [];

    /// <summary>The flower in each pot; 0 is an empty pot.</summary>
    [Saved("PotType", Length = MAX_FLOWER_POTS)]
    public int[] m_iFlowerPotType { get; set; } = [];

    /// <summary>Seconds until the next slime swarm.</summary>
    [Saved("EventTime", Default = 180f, ZeroIfMissing = true, When = SaveWhen.Jumped)]
    public float m_fEventTime { get; set; }

    [Saved("DemonTowerBestFloor")]
    public int m_iDemonTowerBestFloor { get; set; }

    [Saved("DemonTowerKey", Default = MAX_DEMONTOWER_KEYS)]
    public int m_iDemonTowerKey { get; set; }

    /// <summary>Keys bought since the daily refill.</summary>
    [Saved("DemonTowerKeyBuy")]
    public int m_iDemonTowerKeyBuy { get; set; }

    [Saved("Mythril")]
    public double m_fMythril { get; set; }

    /// <summary>The highest sword forged.</summary>
    [Saved("PlayerSword")]
    public int m_iPlayerSword { get; set; }

    [Saved("Stage", Default = 1, ZeroIfMissing = true, Rebirth = true)]
    public int m_iStage { get; set; }

    /// <summary>Monsters beaten in the current stage.</summary>
    [Saved("StageStep", Rebirth = true)]
    public int m_iStageStep { get; set; }

    [Saved("Gold", Rebirth = true)]
    public double m_fGold { get; set; }

    /// <summary>The weapon level. It loads as 0 when there is no saved game.</summary>
    [Saved(GameSaveEncData.LevelKey, Default = 1, ZeroIfMissing = true, Rebirth = true)]
    public int m_iLevel { get; set; }

    [Saved("SkillLevel", Length = MAX_SKILLS, Rebirth = true)]
    public int[] m_iSkillLevel { get; set; } = [];

    /// <summary>Seconds of cool-down left, by skill number minus 1.</summary>
    [Saved("SkillCooltime", Length = MAX_SKILLS, When = SaveWhen.JumpedOrEnded, Rebirth = true)]
    public float[] m_fSkillCooltime { get; set; } = [];

    /// <summary>Seconds left as the ruby knight.</summary>
    [Saved("CashUsetime", Length = MAX_CASH_SKILLS, When = SaveWhen.JumpedOrEnded)]
    public float[] m_fCashSkillUseTime { get; set; } = [];

    /// <summary>-1 is a locked orb.</summary>
    [Saved("OrbLevel", Length = MAX_ORBS, Default = -1, Rebirth = true)]
    public int[] m_iOrbLevel { get; set; } = [];

    /// <summary>Runes bought for each orb in its current tier.</summary>
    [Saved("StaffLevel", Length = MAX_ORBS, Rebirth = true)]
    public int[] m_iStaffLevel { get; set; } = [];

    [Saved("Intimacy")]
    public double m_fIntimacy { get; set; }

    [Saved("CurCostume")]
    public int m_iCurrCostume { get; set; }

    /// <summary>The tier reached in each challenge.</summary>
    [Saved("ChellengeLevel", Length = MAX_CHALLENGES)]
    public int[] m_iChellengeLevel { get; set; } = [];

    [Saved("TotalKills")]
    public int m_iTotalKills { get; set; }

    [Saved("TotalGolds")]
    public double m_fTotalGolds { get; set; }

    [Saved("TotalBossKills")]
    public int m_iTotalBossKills { get; set; }

    [Saved("TotalTaps")]
    public ulong m_lTotalTaps { get; set; }

    [Saved("TotalRebirth")]
    public int m_iTotalRebirth { get; set; }

    [Saved("TotalOrbLevelUp")]
    public int m_iTotalOrbLevelUp { get; set; }

    /// <summary>Gold monsters killed.</summary>
    [Saved("TotalChestKills")]
    public int m_iTotalChestKills { get; set; }

    [Saved("TotalChestOpens")]
    public int m_iTotalChestOpens { get; set; }

    [Saved("TotalPlantSeeds")]
    public int m_iTotalPlantSeeds { get; set; }

    [Saved("TotalCriticalHits")]
    public int m_iTotalCriticalHits { get; set; }

    [Saved("TotalIntimacy")]
    public double m_fTotalIntimacy { get; set; }

    [Saved("MaxStages", Default = 1)]
    public int m_iMaxStage { get; set; }

    [Saved("TotalHearts")]
    public double m_fTotalHearts { get; set; }

    [Saved("MaxPresent")]
    public int m_iMaxPresents { get; set; }

    [Saved("MaxOrbDPS")]
    public double m_fMaxTotalOrbDPS { get; set; }

    [Saved("PlayTime", Rebirth = true, Ticking = true)]
    public float m_fPlayTimeAfterRebirth { get; set; }

    [Saved("TotalPlayTime", Ticking = true)]
    public float m_fTotalPlayTime { get; set; }

    [Saved("TotalMythril")]
    public double m_fTotalMythril { get; set; }

    /// <summary>The day of the reward cycle on offer, from 1; 0 before the first.</summary>
    [Saved("DayReward")]
    public int m_iDayReward { get; set; }

    /// <summary>The day of the cycle last collected.</summary>
    [Saved("DayRewardGet")]
    public int m_iDayRewardGet { get; set; }

    [Saved("LastDayRewardTick")]
    public long m_lLastDayRewardTick { get; set; }

    /// <summary>Progress of each daily quest; 999 once its reward is taken.</summary>
    [Saved("DailyQuest", Length = MAX_DAILY_QUESTS)]
    public int[] m_iDailyQuest { get; set; } = [];

    [Saved("LastDayQuestTick")]
    public long m_lLastDayQuestTick { get; set; }

    [Saved("LastDailyEventTick")]
    public long m_lLastDailyEventTick { get; set; }

    /// <summary>Where the time away is measured from. The hub writes its entry itself.</summary>
    [Saved("Ticks", When = SaveWhen.Never)]
    public long m_lLastSaveTick { get; set; }

    /// <summary>Gold earned while away and not yet collected.</summary>
    [Saved("OffReward", Rebirth = true)]
    public double m_fOfflineReward { get; set; }

    /// <summary>A character a tutorial: '1' once shown.</summary>
    [Saved("Tutorial", Length = MAX_TUTORIALS)]
    public string m_Tutorial { get; set; } = "";

    /// <summary>Decides the next new present.</summary>
    [Saved("Seed", RandomDefault = true)]
    public int m_iRandomSeed { get; set; }

    [Saved("BGMMuted")]
    public bool m_bBGMMuted { get; set; }

    [Saved("SoundMuted")]
    public bool m_bSoundMuted { get; set; }

    [Saved("GyroOff")]
    public bool m_bGyroOff { get; set; }

    [Saved("PushOff")]
    public bool m_bPushOff { get; set; }

    /// <summary>The clock was once found a day or more behind the last save.</summary>
    [Saved("TimeFault")]
    public bool m_bTimeFault { get; set; }

    /// <summary>The games-service account bound to this save. It never leaves the device.</summary>
    [Saved("Player", Copied = false)]
    public string m_sUserID { get; set; } = "";
}
