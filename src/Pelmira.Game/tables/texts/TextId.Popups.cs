/*
 * Numbers the texts of the popups and offers from 342 to 359, with two more at 306 and 307, as
 * keys into the text table.
 */
namespace Pelmira.Game.Tables;

// The detail popups and the offers.
public static partial class TextId
{
    public const int SecondTierEffect = 342;
    public const int NextLevel = 343;
    public const int GiveBack = 344;
    public const int GiveBackNote = 345;
    public const int RebirthExplained = 346;
    public const int RebirthForOrbs = 347;
    public const int RebirthForStage = 348;
    public const int RebirthForIntimacy = 349;
    public const int RebirthTotal = 350;
    public const int RebirthNow = 351;
    public const int FlowerHarvest = 352;
    public const int TowerKeyTitle = 353;
    public const int TowerKeyOffer = 354;
    /// <summary>
    /// This id and the next lie between OpeningFinish at 305 and GotIt at 310, outside the run
    /// around them.
    /// </summary>
    public const int TowerKeysBackTitle = 306;
    public const int TowerKeysBack = 307;
    public const int TowerRetryTitle = 355;
    public const int TowerRetryOffer = 356;
    public const int TowerGiveUp = 357;
    public const int TowerClimbOn = 358;
    public const int GiftTitle = 359;
}
