namespace Pelmira.Game.Model;

/// <summary>The skills bought with gold. They count from 1; their arrays are indexed by skill - 1.</summary>
public static class SkillId
{
    public const int Strike = 1;
    public const int Dragon = 2;
    public const int Critical = 3;
    public const int MagicSpeed = 4;
    public const int TapDamage = 5;
    public const int TapGold = 6;
}

/// <summary>The skills bought with rubies, by table row.</summary>
public static class CashSkillId
{
    public const int Money = 0;
    public const int Knight = 1;
    public const int Kill = 2;
    public const int CooltimeReset = 3;
}

/// <summary>The one-time tips, by their place in the saved tutorial flags.</summary>
public static class TipId
{
    public const int Opening = 0;
    public const int WeaponTab = 1;
    public const int MagicTab = 2;
    public const int OfflineReward = 3;
    public const int Intimacy = 4;
    public const int SlimeSwarm = 5;
    public const int Rebirth = 6;
    public const int Hearts = 7;
    public const int Tapping = 8;
    public const int BossTimeOver = 9;
    public const int DemonTower = 10;
}

/// <summary>The pets, by the bonus that each gives.</summary>
public static class PetId
{
    public const int Gold = 0;
    public const int OrbDamage = 1;
    public const int TapDamage = 2;
    public const int Intimacy = 3;
    public const int Presents = 4;
}

/// <summary>The daily quests, by table row.</summary>
public static class QuestId
{
    public const int KillBosses = 0;
    public const int OpenChests = 1;
    public const int PlantSeeds = 2;
}

/// <summary>The presents, by the bonus that each gives.</summary>
public static class PresentType
{
    public const int None = 0;
    public const int GoldDrop = 1;
    public const int TenfoldGold = 2;
    public const int GoldBonus = 3;
    public const int UpgradeCost = 4;
    public const int GoldMonsterChance = 5;
    public const int GoldMonsterGold = 6;
    public const int OnlineGold = 7;
    public const int AllDamage = 8;
    public const int TapDamage = 9;
    public const int CriticalChance = 10;
    public const int CriticalDamage = 11;
    public const int BossHP = 12;
    public const int BossGold = 13;
    public const int StrikeCooltime = 14;
    public const int TapDamageUseTime = 15;
    public const int TapDamageCooltime = 16;
    public const int TapGoldUseTime = 17;
    public const int TapGoldCooltime = 18;
    public const int CriticalUseTime = 19;
    public const int CriticalCooltime = 20;
    public const int MagicSpeedUseTime = 21;
    public const int MagicSpeedCooltime = 22;
    public const int DragonUseTime = 23;
    public const int DragonCooltime = 24;
    public const int RebirthHearts = 25;
    public const int StageMonsters = 26;
}

/// <summary>A costume's character in the saved costume flags.</summary>
public static class CostumeFlag
{
    public const char Locked = '0';
    public const char New = '1';
    public const char Worn = '2';
}

/// <summary>A flower's or a tip's character in its saved flags.</summary>
public static class SeenFlag
{
    public const char No = '0';
    public const char Yes = '1';
}

/// <summary>The costume table's unlock types.</summary>
public static class CostumeUnlock
{
    public const int Stage = 1;
    public const int Cash = 2;
    public const int ChocolateEvent = 3;
    public const int FlowerBook = 4;
    public const int SpringEvent = 6;
    public const int WelcomeGift = 7;
    public const int SushiEvent = 8;
    public const int WinterEvent = 9;
}

/// <summary>The flower table's seed types.</summary>
public static class SeedType
{
    public const int Normal = 1;
    public const int Golden = 2;
}

/// <summary>The flower table's reward types.</summary>
public static class FlowerReward
{
    public const int Gold = 1;
    public const int Intimacy = 2;
    public const int Cash = 3;
}

/// <summary>The alert dots on the main buttons.</summary>
public static class MenuAlert
{
    public const int Challenge = 0;
    public const int DailyReward = 1;
}
