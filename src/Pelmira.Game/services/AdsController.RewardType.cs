/*
 * Gives each kind of video reward an explicit number, so the values do not depend on the order of
 * the list.
 */
namespace Pelmira.Game;

public sealed partial class AdsController
{
    /// <summary>What a rewarded video pays.</summary>
    public enum REWARD_TYPE
    {
        CHEST_GOLD = 0,
        CHEST_CASH = 1,
        CHEST_SKILL = 2,
        MENU_CASH = 9,
        TOWER_RETRY = 10,
    }
}
