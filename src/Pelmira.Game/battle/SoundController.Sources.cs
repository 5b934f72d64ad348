/*
 * Names the sounds that callers may ask for and holds the audio sources that answer them. Choose,
 * in the same class, maps an id to a source, by name for single sources and by index for the
 * arrays. The array lengths and the order of the ids are therefore part of the contract between
 * the two. The sources are required, so they must be set when the controller is created.
 */
namespace Pelmira.Game.Battle;

public sealed partial class SoundController
{
    /// <summary>
    /// SK_1 to SK_7 and VOICE1 to VOICE8 must stay unbroken and in order, because Choose, Girl and
    /// MissileController add to or subtract from the first of each run.
    /// </summary>
    public enum SOUND
    {
        CLICK,
        HIT,
        BOOM,
        /// <summary>
        /// Choose has no arm for this id and returns null, so asking for it plays nothing.
        /// </summary>
        DEATH,
        COIN,
        CASH,
        CHEST,
        CHEST_OPEN,
        HEART,
        SEED,
        MYTHRIL,
        COIN_PICK,
        SWING,
        SLIME_TOUCH,
        SLIME_ALERT,
        GIRL_SHOOT,
        SK_1,
        SK_2,
        SK_3,
        SK_4,
        SK_5,
        SK_6,
        SK_7,
        POT,
        UPGRADE,
        SKILL1,
        SKILL2,
        VOICE1,
        VOICE2,
        VOICE3,
        VOICE4,
        VOICE5,
        VOICE6,
        VOICE7,
        VOICE8,
        STEP,
        SKILL2_DRAGON,
        CHANGE_CLOTH,
        CASH_KNIGHT_SKILL,
        REBIRTH,
        SKILL_USE,
        NEW_FLOWER,
        NEW_PRESENT,
        TUTORIAL_OPEN,
    }

    public required AudioSource m_BGM { get; init; }

    public required AudioSource m_BGM_DemonTower { get; init; }

    public required AudioSource m_Click { get; init; }

    public required AudioSource[] m_Swing { get; init; }

    public required AudioSource[] m_Hit { get; init; }

    public required AudioSource m_Boom { get; init; }

    /// <summary>
    /// Needs at least two entries, since NextShot draws until the index differs from the last one.
    /// </summary>
    public required AudioSource[] m_Girl { get; init; }

    public required AudioSource m_Coin { get; init; }

    public required AudioSource m_Coin_Pick { get; init; }

    public required AudioSource m_Cash { get; init; }

    public required AudioSource m_Chest { get; init; }

    public required AudioSource m_ChestOpen { get; init; }

    public required AudioSource m_Heart { get; init; }

    public required AudioSource m_Seed { get; init; }

    public required AudioSource m_SlimeTouch { get; init; }

    public required AudioSource m_SlimeAlert { get; init; }

    /// <summary>Two for each kind of missile hit.</summary>
    public required AudioSource[] m_SkillHit { get; init; }

    public required AudioSource m_Pot { get; init; }

    public required AudioSource m_Upgrade { get; init; }

    /// <summary>The hero's great blow, the dragon's fire, the dragon's arrival and the knight's.</summary>
    public required AudioSource[] m_Skill { get; init; }

    /// <summary>
    /// Indexed by the distance from VOICE1, so it needs eight entries, with VOICE3 at index 2.
    /// </summary>
    public required AudioSource[] m_Voice { get; init; }

    public required AudioSource m_Mythril { get; init; }

    public required AudioSource m_Step { get; init; }

    public required AudioSource m_Cloth { get; init; }

    public required AudioSource m_Rebirth { get; init; }

    public required AudioSource m_SkillUse { get; init; }

    public required AudioSource m_NewFlower { get; init; }

    public required AudioSource m_NewPresent { get; init; }

    public required AudioSource m_Tutorial { get; init; }
}
