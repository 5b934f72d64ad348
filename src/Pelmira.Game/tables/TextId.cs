namespace Pelmira.Game.Tables;

/// <summary>The ids of <see cref="GlobalText.Text"/>. This file has those below 200, whose words are in the core topic files.</summary>
public static partial class TextId
{
    /// <summary>{0}: the weapon level that opens the row.</summary>
    public const int NeedsWeaponLevel = 1;

    /// <summary>{0}: the gold, in unit form.</summary>
    public const int GoldReward = 2;

    /// <summary>{0}: the rubies.</summary>
    public const int RubyReward = 3;

    /// <summary>{0}: the bonus in percent.</summary>
    public const int CostumeDamage = 4;

    /// <summary>{0}: the stage.</summary>
    public const int UnlockAtStage = 5;

    /// <summary>{0}: the quest's name.</summary>
    public const int QuestDone = 6;

    public const int ChallengeComplete = 7;
    public const int FlowerNotFound = 8;

    /// <summary>{0}: the orb level.</summary>
    public const int RuneUnlockLevel = 9;

    /// <summary>{0}: the level.</summary>
    public const int Level = 10;

    /// <summary>{0}: the damage per second.</summary>
    public const int OrbDps = 11;

    /// <summary>{0}: what the next level adds.</summary>
    public const int OrbDpsGain = 12;

    public const int BuyOrb = 13;

    /// <summary>Follows a present's effect directly. {0}: the bonus in percent.</summary>
    public const int PresentRowDamage = 14;

    public const int Max = 15;
    public const int RubySkill = 17;
    public const int UseRubySkill = 18;

    /// <summary>{0}: the stage.</summary>
    public const int PetFreeAtStage = 19;

    /// <summary>{0}: the level.</summary>
    public const int PetLevel = 20;

    public const int AdoptPet = 21;
    public const int Free = 22;
    public const int AdoptPetEarly = 23;
    public const int OpenRow = 24;
    public const int Owned = 26;
    public const int SignedOut = 27;

    /// <summary>The user id follows directly.</summary>
    public const int SignedInAs = 28;

    /// <summary>{0}: the rune's name. Grades 2 to 4 follow.</summary>
    public const int RuneGrade1 = 29;

    public const int RuneGrade2 = 30;
    public const int RuneGrade3 = 31;
    public const int RuneGrade4 = 32;

    /// <summary>{0}: the HP, in unit form.</summary>
    public const int MonsterHP = 33;

    /// <summary>Follows a present's effect directly. {0}: the bonus in percent.</summary>
    public const int PresentDetailDamage = 34;

    /// <summary>{0}: the hearts.</summary>
    public const int GiveBackHearts = 35;

    public const int LearnSkill = 36;
    public const int VideoReady = 37;

    /// <summary>{0}: whole seconds.</summary>
    public const int VideoCooldown = 38;

    public const int UnlockByFlowerBook = 39;
    public const int FirstTalk = 40;

    /// <summary>The first of nine, in the order of the rune types; see <see cref="RuneEffect"/>.</summary>
    public const int RuneEffectOrbDps = 41;

    public const int RuneEffectAllDamage = 42;
    public const int RuneEffectBossDamage = 43;
    public const int RuneEffectOrbDpsTapBonus = 44;

    /// <summary>A rune's effect, and a sword's. {0}: the percent, best passed as a number so that its digits are grouped.</summary>
    public const int TapDamageBonus = 45;

    public const int RuneEffectGoldDrop = 46;
    public const int RuneEffectGoldChestDrop = 47;
    public const int RuneEffectCriticalRate = 48;
    public const int RuneEffectCriticalDamage = 49;

    /// <summary>{0}: the number of seeds.</summary>
    public const int BasketSeed = 50;

    public const int ResetTitle = 51;
    public const int ResetQuestion = 52;
    public const int ConfirmTitle = 53;
    public const int CloudSaveQuestion = 54;
    public const int CloudLoadQuestion = 55;
    public const int QuitTitle = 56;
    public const int QuitQuestion = 57;
    public const int BasketEmpty = 64;
    public const int LoginFailedTitle = 65;
    public const int LoginRequiredTitle = 66;
    public const int LoginRequired = 67;
    public const int CloudRequiredTitle = 69;
    public const int CloudRequired = 70;
    public const int ErrorTitle = 71;
    public const int NoticeTitle = 72;
    public const int SavingTitle = 75;
    public const int PleaseWait = 76;
    public const int LoadingTitle = 77;
    public const int NetworkUnavailable = 79;
    public const int CloudOpenFailed = 85;
    public const int CloudEmpty = 86;
    public const int CloudReadFailed = 87;
    public const int CloudSaved = 88;
    public const int CloudSaveFailed = 89;

    /// <summary>{0}: the hearts, in unit form.</summary>
    public const int HeartCount = 90;

    /// <summary>{0}: the presents held.</summary>
    public const int PresentCount = 91;

    /// <summary>{0}: the intimacy, in unit form.</summary>
    public const int IntimacyCount = 92;

    /// <summary>{0}: the rubies.</summary>
    public const int RubyCount = 93;

    /// <summary>{0}: the bonus in percent.</summary>
    public const int CostumeDamageTotal = 94;

    public const int ChestAdGoldTitle = 100;

    /// <summary>{0}: the gold, in unit form.</summary>
    public const int ChestAdGold = 101;

    public const int ChestAdRubiesTitle = 102;
    public const int ChestAdRubies = 103;
    public const int ChestAdSkillTitle = 104;

    /// <summary>The tap-gold skill's description follows directly and takes {0}. {1}: the seconds.</summary>
    public const int ChestAdSkill = 105;

    /// <summary>{0}: the gold, in unit form.</summary>
    public const int OfflineGoldNotification = 106;

    /// <summary>{0}: minutes, {1}: seconds.</summary>
    public const int BasketTimeLeft = 107;

    public const int BasketReady = 108;
    public const int BasketsAllOpen = 109;

    /// <summary>The first of nine, in the order of the rune types; see <see cref="RuneName"/>.</summary>
    public const int RuneNameOrbDps = 110;

    public const int RuneNameAllDamage = 111;
    public const int RuneNameBossDamage = 112;
    public const int RuneNameOrbDpsTapBonus = 113;
    public const int RuneNameTapDamage = 114;
    public const int RuneNameGoldDrop = 115;
    public const int RuneNameGoldChestDrop = 116;
    public const int RuneNameCriticalRate = 117;
    public const int RuneNameCriticalDamage = 118;
    public const int TierPassage = 119;
    public const int MusicOff = 131;
    public const int MusicOn = 132;
    public const int SoundOff = 133;
    public const int SoundOn = 134;
    public const int TiltOff = 135;
    public const int TiltOn = 136;
    public const int UnlockByWelcomeGift = 137;
    public const int NotificationsOff = 138;
    public const int NotificationsOn = 139;
    public const int UnlockBySpringPicnic = 140;

    /// <summary>The first of nine, in the order of the help list; see <see cref="HelpTopic"/>.</summary>
    public const int HelpWeapon = 141;

    public const int HelpOrbs = 142;
    public const int HelpBosses = 143;
    public const int HelpSlimes = 144;
    public const int HelpIntimacy = 145;
    public const int HelpRebirth = 146;
    public const int HelpPresents = 147;
    public const int HelpOffline = 148;
    public const int HelpTower = 149;
    public const int ForgeSword = 150;
    public const int SwordEquipped = 151;

    /// <summary>{0}: the floor.</summary>
    public const int TowerBestFloor = 152;

    /// <summary>{0}: the floor.</summary>
    public const int TowerFloor = 153;

    public const int TowerQuitQuestion = 154;

    /// <summary>{0}: the items held, {1}: the most there are.</summary>
    public const int PicnicItems = 155;

    /// <summary>{0}: the missing levels, {1}: the rune's name.</summary>
    public const int LevelsAndRune = 156;

    public const int UnlockBySushiEvent = 157;
    public const int UnlockByWinterEvent = 158;
    public const int UnlockByChocolateEvent = 159;

    /// <summary>The effect line of a rune type, 1 to 9. {0}: the rune's value.</summary>
    public static int RuneEffect(int runeType) => RuneEffectOrbDps + runeType - 1;

    /// <summary>The name of a rune type, 1 to 9.</summary>
    public static int RuneName(int runeType) => RuneNameOrbDps + runeType - 1;

    /// <summary>The title of a row of the help list, 0 to 8.</summary>
    public static int HelpTopic(int topic) => HelpWeapon + topic;
}
