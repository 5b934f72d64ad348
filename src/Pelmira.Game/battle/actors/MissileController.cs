/*
 * Flies one missile at a time from the heroine's hand to the monster and strikes when it lands.
 * SetMissile loads the three effects of an orb, and must have run before Shoot or Casting, which
 * the first frame sees to with orb 0. Shoot resets the flight, OnFrame moves the missile along,
 * and Explode shows the hit and passes the blow to the monster and battle controllers.
 */
using Pelmira.Game.Model;
using static Pelmira.Game.Battle.SoundController;

namespace Pelmira.Game.Battle;

/// <summary>The heroine's missile. It looks like her strongest orb and deals the damage of them all.</summary>
public sealed class MissileController : SceneSingleton<MissileController>
{
    private const float FlightSeconds = 0.3f;
    private const float GroundHeight = 0.1f;
    /// <summary>
    /// There is no eighth SK sound, so Explode gives this type SK_6.
    /// </summary>
    private const int EarthType = 8;

    private static readonly Vector3 Hand = new(97.8f, 1.7f, -0.6f);
    private static readonly Quaternion LyingFlat = Rotations.Euler(-90, 0, 0);

    private readonly Vector3 m_fHitPos = new(101.31f, 1.9f, -0.3f);
    private ParticleEffect m_Missile = null!;
    private ParticleEffect m_Hit = null!;
    private ParticleEffect m_Casting = null!;
    /// <summary>
    /// True once the missile has landed, which keeps OnFrame idle until the next Shoot.
    /// </summary>
    private bool m_bExplosion;
    private float m_fMoveTimer;
    private Vector3 m_fStartPos;
    private Vector3 m_fTargetPos;

    /// <summary>By orb.</summary>
    public required IReadOnlyList<Template> m_MagicEffect { get; init; }

    /// <summary>By effect type, less one.</summary>
    public required IReadOnlyList<Template> m_MagicHitEffect { get; init; }

    /// <summary>By effect type, less one.</summary>
    public required IReadOnlyList<Template> m_CastingEffect { get; init; }

    public int m_iCurrentMissile { get; set; }

    /// <summary>Each orb's effect type: fire, lightning, leaf, starlight, ice, sweets, water or earth, from 1.</summary>
    public static ReadOnlySpan<int> m_MagicEffectTypes =>
        [1, 7, 4, 3, 5, 6, 5, 3, 1, 4, 2, 1, 4, 2, 7, 1, 5, 4, 1, 2, 7, 5, 3, 4, 1, 2, 8, 3, 1, 4, 7, 4, 1];

    /// <summary>
    /// The index must lie within both m_MagicEffect and m_MagicEffectTypes. Flight timer and state
    /// are left alone, so a missile already on its way still lands its blow.
    /// </summary>
    public void SetMissile(int iIndex)
    {
        // Nothing is loaded yet on the first call, hence the null checks.
        m_Missile?.Object.Destroy();
        m_Hit?.Object.Destroy();
        m_Casting?.Object.Destroy();

        // These orbs start and end at height 0.1 instead of hand and chest height; their hit
        // effect still appears at m_fHitPos.
        bool runsAlongGround = iIndex is 26 or 28;
        m_fStartPos = runsAlongGround ? Hand with { Y = GroundHeight } : Hand;
        m_fTargetPos = runsAlongGround ? m_fHitPos with { Y = GroundHeight } : m_fHitPos;
        Quaternion rotation = runsAlongGround ? LyingFlat : Rotations.Euler(5, iIndex is 10 or 12 or 16 or 18 or 30 ? 0 : -90, 0);

        // Types count from 1 and the effect lists from 0: orb 26 has type 8 and uses entry 7.
        int look = m_MagicEffectTypes[iIndex] - 1;
        m_Missile = Load(m_MagicEffect[iIndex], m_fStartPos, rotation);
        m_Hit = Load(m_MagicHitEffect[look], m_fHitPos, LyingFlat);
        m_Casting = Load(m_CastingEffect[look], PelmiraController.BattleSpot, LyingFlat);
        m_iCurrentMissile = iIndex;
    }

    public void Shoot()
    {
        BalanceController hub = BalanceController.Instance;
        if (BGController.Instance.m_bRebirthReset || hub.m_bDemonTowerEnter || hub.IsTowerRunOver)
        {
            return;
        }

        m_Missile.Object.LocalPosition = m_fStartPos;
        Play(m_Missile);
        m_Hit.Object.SetActive(false);
        m_bExplosion = false;
        // Starting over replaces a flight still under way, so a second shot within 0.3 seconds
        // means the first deals no damage.
        m_fMoveTimer = 0;
    }

    public void Casting()
    {
        if (!BGController.Instance.m_bRebirthReset)
        {
            Play(m_Casting);
        }
    }

    protected override void OnFirstFrame() => SetMissile(0);

    protected override void OnFrame()
    {
        if (m_bExplosion)
        {
            return;
        }

        m_fMoveTimer += GameTime.Delta;
        if (m_fMoveTimer > FlightSeconds)
        {
            Explode();
        }
        else
        {
            // The fraction runs from 0 to 1 over the flight: after 0.15 seconds the missile is
            // halfway.
            m_Missile.Object.LocalPosition = Vector3.Lerp(m_fStartPos, m_fTargetPos, m_fMoveTimer / FlightSeconds);
        }
    }

    private static void Play(ParticleEffect effect)
    {
        effect.Object.SetActive(true);
        effect.Play();
    }

    private ParticleEffect Load(Template template, Vector3 position, Quaternion rotation)
    {
        // Made a child of this object and hidden until Play shows it.
        SceneObject effect = template.Instantiate(position, rotation, Object);
        effect.SetActive(false);
        return effect.Require<ParticleEffect>();
    }

    private void Explode()
    {
        m_Missile.Object.SetActive(false);
        Play(m_Hit);
        m_bExplosion = true;
        // Against a monster that is arriving or dying the hit effect still shows, but there is no
        // flinch, damage or sound.
        if (!MonsterController.Instance.IsInvincible())
        {
            MonsterController.Instance.Hit();
            BattleController.Instance.MagicAttack();
            int type = m_MagicEffectTypes[m_iCurrentMissile];
            // Type 3 gives SK_1 + 2, which is SK_3.
            BattleView.PlaySound(type == EarthType ? SOUND.SK_6 : SOUND.SK_1 + (type - 1));
        }
    }
}
