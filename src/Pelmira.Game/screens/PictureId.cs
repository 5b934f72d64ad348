/*
 * Turns table rows and ids into picture names. Each method adds the offset that its set of
 * pictures needs, so callers pass their index unchanged. No range is checked: a wrong index still
 * gives a name.
 */
using Pelmira.Game.Model;

namespace Pelmira.Game.Screens;

/// <summary>The names of the pictures that several screens show.</summary>
public static class PictureId
{
    public const string Coin = "GUI_icon_coin";
    public const string Heart = "GUI_icon_heart";
    public const string Ruby = "GUI_icon_rubi";
    public const string Mythril = "GUI_icon_weaponstone";
    public const string Intimacy = "GUI_icon_smile";
    public const string Seed = "GUI_icon_seed";
    public const string GoldenSeed = "GUI_icon_goldseed";

    /// <summary>By table row: the weapon, each <see cref="SkillId"/>, the rebirth and the forge.</summary>
    public static string WeaponRow(int row) => $"GUI_icon_tap1_{row + 1}";

    /// <summary>
    /// Orbs count from 0 and their pictures from 1.
    /// </summary>
    public static string Orb(int orb) => $"GUI_icon_tap2_{orb + 1}";

    public static string Rune(int type) => $"GUI_icon_rune{type}";

    /// <summary>
    /// The type is used as it is, without an offset.
    /// </summary>
    public static string Present(int type) => $"GUI_icon_tap3_{type}";

    /// <summary>
    /// Skill 0 has picture 2.
    /// </summary>
    public static string CashSkill(int skill) => $"GUI_icon_tap4_{skill + 2}";

    /// <summary>
    /// Padded to two digits: flower 3 is "flower03".
    /// </summary>
    public static string Flower(int flower) => $"flower{flower:00}";

    public static string Sword(int sword) => $"icon_sword{sword:00}";

    public static string Costume(int costume) => $"icon_cos{costume:00}";

    public static string Pet(int pet) => $"icon_pet{pet:00}";
}
