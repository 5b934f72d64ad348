/*
 * Numbers the tip texts from 310 to 341 as keys into the text table, with the lines of the ten
 * tips in one run from 312.
 */
namespace Pelmira.Game.Tables;

// The game tips. The three lines of each have consecutive ids.
public static partial class TextId
{
    public const int GotIt = 310;
    public const int TipTappingTitle = 311;
    public const int TipWeapon1 = 312;
    public const int TipWeapon2 = 313;
    public const int TipWeapon3 = 314;
    public const int TipOrbs1 = 315;
    public const int TipOrbs2 = 316;
    public const int TipOrbs3 = 317;
    public const int TipOffline1 = 318;
    public const int TipOffline2 = 319;
    public const int TipOffline3 = 320;
    public const int TipIntimacy1 = 321;
    public const int TipIntimacy2 = 322;
    public const int TipIntimacy3 = 323;
    public const int TipSlimes1 = 324;
    public const int TipSlimes2 = 325;
    public const int TipSlimes3 = 326;
    public const int TipRebirth1 = 327;
    public const int TipRebirth2 = 328;
    public const int TipRebirth3 = 329;
    public const int TipPresents1 = 330;
    public const int TipPresents2 = 331;
    public const int TipPresents3 = 332;
    public const int TipTapping1 = 333;
    public const int TipTapping2 = 334;
    public const int TipTapping3 = 335;
    public const int TipBosses1 = 336;
    public const int TipBosses2 = 337;
    public const int TipBosses3 = 338;
    public const int TipTower1 = 339;
    public const int TipTower2 = 340;
    /// <summary>
    /// SecondTierEffect follows at 342, so an eleventh tip does not fit behind this one.
    /// </summary>
    public const int TipTower3 = 341;
}
