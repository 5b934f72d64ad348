/*
 * PlaySound checks the effects setting, then lets Choose turn the id into an audio source, which
 * may be null when the sound is to be skipped. Sounds with several recordings go through a Next
 * method that keeps an index between calls, and the currency sounds go through a shared timer.
 * Music is separate: UpdateBGMSetting reads its own setting and starts or stops the track, and
 * PlayBGM picks between the tower's track and the ordinary one.
 */
using Pelmira.Game.Model;

namespace Pelmira.Game.Battle;

/// <summary>Plays the effects and the music, keeps frequent sounds from piling up, and obeys the two mute settings.</summary>
public sealed partial class SoundController : SceneSingleton<SoundController>
{
    /// <summary>
    /// In seconds. The gap must be exceeded, not just reached, before the next sound passes.
    /// </summary>
    private const float CoinGap = 0.1f;
    private const float CashGap = 0.15f;

    // Its own generator, so that muting never shifts a draw of the rules.
    private readonly RandomGenerator random = new(1);

    private int m_iSwingIndex;
    private int m_iHitIndex;
    private int m_iSkillHitIndex;
    /// <summary>
    /// No index equals -1, so the first shot accepts whatever is drawn.
    /// </summary>
    private int m_iLastGirlSound = -1;
    private double m_fCoinTime;

    public void PlaySound(SOUND eType)
    {
        if (!BalanceController.Data.m_bSoundMuted)
        {
            // Choose moves indices and the timer as it picks, so it is called only when the sound
            // is really going to play.
            Choose(eType)?.Play();
        }
    }

    /// <summary>Only the dragon's fire can be stopped.</summary>
    public void StopSound(SOUND eType)
    {
        if (eType == SOUND.SKILL2)
        {
            m_Skill[1].Stop();
        }
    }

    public void MuteSound(bool bFlag)
    {
        BalanceController.Data.m_bSoundMuted = bFlag;
        // Harmless to music that is already playing, since PlayBGM leaves a running track alone.
        UpdateBGMSetting();
    }

    public void MuteBGM(bool bFlag)
    {
        BalanceController.Data.m_bBGMMuted = bFlag;
        UpdateBGMSetting();
    }

    /// <summary>
    /// The music setting is checked here and not in PlayBGM, so a caller that must respect it comes
    /// this way.
    /// </summary>
    public void UpdateBGMSetting()
    {
        if (BalanceController.Data.m_bBGMMuted)
        {
            StopBGM();
        }
        else
        {
            PlayBGM();
        }
    }

    /// <summary>Plays the track that fits the place, without restarting it.</summary>
    public void PlayBGM()
    {
        bool inTower = BalanceController.Instance.m_bInDemonTower;
        (AudioSource wanted, AudioSource other) = inTower ? (m_BGM_DemonTower, m_BGM) : (m_BGM, m_BGM_DemonTower);
        // The other track stops first, so the two do not overlap when the hero enters or leaves
        // the tower.
        other.Stop();
        if (!wanted.IsPlaying)
        {
            wanted.Play();
        }
    }

    public void StopBGM()
    {
        m_BGM.Stop();
        m_BGM_DemonTower.Stop();
    }

    protected override void OnFirstFrame() => UpdateBGMSetting();

    /// <summary>
    /// The order of the ids gives the index in the two range arms: SK_3 passes kind 2, and VOICE8
    /// picks m_Voice[7].
    /// </summary>
    private AudioSource? Choose(SOUND eType) => eType switch
    {
        SOUND.CLICK => m_Click,
        SOUND.HIT => NextHit(),
        SOUND.BOOM => m_Boom,
        SOUND.COIN => Throttled(m_Coin, CoinGap),
        SOUND.CASH => Throttled(m_Cash, CashGap),
        SOUND.CHEST => m_Chest,
        SOUND.CHEST_OPEN => m_ChestOpen,
        SOUND.HEART => Throttled(m_Heart, CoinGap),
        SOUND.SEED => m_Seed,
        SOUND.MYTHRIL => Throttled(m_Mythril, CoinGap),
        SOUND.COIN_PICK => m_Coin_Pick,
        SOUND.SWING => NextSwing(),
        SOUND.SLIME_TOUCH => m_SlimeTouch,
        SOUND.SLIME_ALERT => m_SlimeAlert,
        SOUND.GIRL_SHOOT => NextShot(),
        >= SOUND.SK_1 and <= SOUND.SK_7 => NextMissileHit(eType - SOUND.SK_1),
        SOUND.POT => m_Pot,
        SOUND.UPGRADE => m_Upgrade,
        SOUND.SKILL1 => m_Skill[0],
        SOUND.SKILL2 => m_Skill[1],
        >= SOUND.VOICE1 and <= SOUND.VOICE8 => m_Voice[eType - SOUND.VOICE1],
        SOUND.STEP => m_Step,
        SOUND.SKILL2_DRAGON => m_Skill[2],
        SOUND.CHANGE_CLOTH => m_Cloth,
        SOUND.CASH_KNIGHT_SKILL => m_Skill[3],
        SOUND.REBIRTH => m_Rebirth,
        SOUND.SKILL_USE => m_SkillUse,
        SOUND.NEW_FLOWER => m_NewFlower,
        SOUND.NEW_PRESENT => m_NewPresent,
        SOUND.TUTORIAL_OPEN => m_Tutorial,
        _ => null,
    };

    /// <summary>The currencies share one timer, so a shower of pickups sounds ten times a second at most.</summary>
    private AudioSource? Throttled(AudioSource source, float gap)
    {
        // The gap belongs to the sound being asked for, while the time is that of the last
        // currency sound of whatever kind. A coin 0.12 seconds after a cash sound passes, but cash
        // 0.12 seconds after a coin does not.
        if ((float)(GameTime.Now - m_fCoinTime) <= gap)
        {
            return null;
        }

        // Set only when a sound passes. If refused requests moved it too, a steady stream of
        // pickups would stay silent.
        m_fCoinTime = GameTime.Now;
        return source;
    }

    private AudioSource NextHit()
    {
        // Silences the previous hit before drawing, so hits replace one another; the same
        // recording may come twice running.
        m_Hit[m_iHitIndex].Stop();
        m_iHitIndex = random.Range(0, m_Hit.Length);
        return m_Hit[m_iHitIndex];
    }

    /// <summary>In turn, so that one swing does not cut off the last.</summary>
    private AudioSource NextSwing()
    {
        AudioSource swing = m_Swing[m_iSwingIndex];
        m_iSwingIndex = (m_iSwingIndex + 1) % m_Swing.Length;
        return swing;
    }

    private AudioSource NextShot()
    {
        int last = m_iLastGirlSound;
        // Draws again until the index changes, so the same shot is not heard twice in a row.
        while (m_iLastGirlSound == last)
        {
            m_iLastGirlSound = random.Range(0, m_Girl.Length);
        }

        return m_Girl[m_iLastGirlSound];
    }

    private AudioSource NextMissileHit(int kind)
    {
        // Each kind owns two neighbouring entries: kind 2 uses 4 and 5. The switch between them is
        // shared by all kinds, so it also flips when a different kind was hit last.
        AudioSource hit = m_SkillHit[2 * kind + m_iSkillHitIndex];
        m_iSkillHitIndex = 1 - m_iSkillHitIndex;
        return hit;
    }
}
