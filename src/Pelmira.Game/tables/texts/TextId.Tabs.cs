namespace Pelmira.Game.Tables;

public static partial class TextId
{
    /// <summary>The first of five, in the order of the tabs; see <see cref="TabName"/>.</summary>
    public const int TabWeapon = 400;

    public const int TabMagic = 401;
    public const int TabPresent = 402;
    public const int TabSkill = 403;
    public const int TabCash = 404;

    /// <summary>{0}: the levels.</summary>
    public const int BuyLevels = 405;

    public const int RuneGuide = 406;

    /// <summary>{0}: the rubies.</summary>
    public const int VideoOffer = 407;

    public const int MoreRubies = 408;
    public const int RubiesFromDailyReward = 409;
    public const int RubiesFromQuests = 410;
    public const int RubiesFromChallenges = 411;
    public const int RubiesFromTower = 412;

    public static int TabName(int tab) => TabWeapon + tab;
}
