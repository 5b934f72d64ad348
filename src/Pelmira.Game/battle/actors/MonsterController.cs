using Pelmira.Game.Model;

namespace Pelmira.Game.Battle;

/// <summary>The one monster that is being fought: its arrival, its flinch and its death.</summary>
public sealed partial class MonsterController : SceneSingleton<MonsterController>
{
    // A monster's kind, which is also the row of its name, is the first number of its list plus its index.
    public const int GoldMonster = 0;
    public const int FirstBoss = 100;
    public const int FirstMiniBoss = 200;
    public const int FirstTowerMonster = 300;
    public const int FirstTowerBoss = 400;

    public static readonly Vector3 Spot = new(102.4f, 0, -0.1f);

    private const float ArrivalSeconds = 0.5f;
    private const float DeathSeconds = 0.5f;
    private const int BossCoins = 12;
    private const int GoldMonsterCoins = 20;

    private Animator m_MonsterAnimator = null!;
    private List<MeshRenderer> m_MonsterRenderer = [];
    private ScaleTween m_MonsterTweenScale = null!;
    private PositionTween m_MonsterTweenPosition = null!;
    private bool m_bIsDamaged;
    private bool m_bIsDying;
    private float m_fAlpha = 1;

    public enum MONSTER_TYPE
    {
        NORMAL,
        BOSS,
        MINIBOSS,
        GOLD,
        DEMON_TOWER,
        DEMON_TOWER_BOSS,
    }

    /// <summary>The gold monster, then the ordinary ones.</summary>
    public required IReadOnlyList<Template> m_Monsters { get; init; }

    public required IReadOnlyList<Template> m_BossMonsters { get; init; }

    public required IReadOnlyList<Template> m_MiniBossMonsters { get; init; }

    public required IReadOnlyList<Template> m_TowerMonsters { get; init; }

    public required IReadOnlyList<Template> m_TowerBossMonsters { get; init; }

    public SceneObject? m_BattleMonster { get; private set; }

    public float m_fDeathTimer { get; set; }

    /// <summary>Seconds since the monster arrived, counted only until it can be hit.</summary>
    public float m_fRegenerateTimer { get; set; }

    /// <summary>The gold that the dying monster has yet to drop.</summary>
    public double m_fReward { get; set; }

    private static BalanceController Hub => BalanceController.Instance;

    private static BattleController Battle => BattleController.Instance;

    public void SetMonster(MONSTER_TYPE eType, bool bGoldMonster)
    {
        (IReadOnlyList<Template> models, int first) = eType switch
        {
            MONSTER_TYPE.BOSS => (m_BossMonsters, FirstBoss),
            MONSTER_TYPE.MINIBOSS => (m_MiniBossMonsters, FirstMiniBoss),
            MONSTER_TYPE.DEMON_TOWER => (m_TowerMonsters, FirstTowerMonster),
            MONSTER_TYPE.DEMON_TOWER_BOSS => (m_TowerBossMonsters, FirstTowerBoss),
            _ => (m_Monsters, GoldMonster),
        };
        int index = first switch
        {
            GoldMonster => bGoldMonster ? 0 : GameRandom.Range(1, models.Count),
            FirstBoss or FirstMiniBoss => ChooseBoss(first, models.Count),
            _ => GameRandom.Range(0, models.Count),
        };

        Hub.m_iMonsterIndex = first + index;
        Hub.m_fMonsterHP = Hub.m_fMonsterHPMax = first switch
        {
            GoldMonster => Hub.GetMonsterMaxHP(Hub.data.m_iStage),
            FirstBoss or FirstMiniBoss => Hub.GetBossMonsterMaxHP(Hub.data.m_iStage),
            _ => Hub.GetDemonTowerMonsterMaxHP(Hub.m_iDemonTowerCurrentFloor),
        };
        Place(models[index], first + index);
        m_bIsDamaged = m_bIsDying = false;
        m_fRegenerateTimer = m_fDeathTimer = 0;
        m_fReward = 0;
    }

    public bool IsInvincible() => m_bIsDying || m_fRegenerateTimer < ArrivalSeconds;

    public bool IsDying() => m_bIsDying;

    public bool IsCancelable() => !m_bIsDying && m_MonsterTweenScale.Factor == 1;

    /// <summary>The flinch alone; the damage is the striker's business.</summary>
    public void Hit()
    {
        if (m_bIsDamaged)
        {
            m_MonsterAnimator.Play(m_MonsterAnimator.CurrentState.Name, 0.25f);
        }
        else
        {
            SetDamaged(true);
            m_bIsDamaged = true;
        }
    }

    public void Kill()
    {
        m_fDeathTimer = 0;
        if (!Hub.m_bBossCanceled)
        {
            Hub.m_iBossMonsterIndex = 0;
        }

        m_bIsDying = true;
    }

    public void SetDamaged(bool bFlag) => m_MonsterAnimator.SetBool("IsDamaged", bFlag);

    /// <summary>Cuts a running death short. It ends at once as it would have ended, and the next monster comes.</summary>
    public void HurryDeath()
    {
        if (m_bIsDying)
        {
            Vanish();
        }
    }

    /// <summary>Ends the death, if one is running, and drops its gold. Says whether there was one.</summary>
    public bool EndDeath()
    {
        if (m_fReward > 0)
        {
            (int fewest, int most) =
                Hub.IsBossBattle() && m_fReward >= BossCoins ? (BossCoins, BossCoins)
                : Hub.m_iMonsterIndex == GoldMonster ? (GoldMonsterCoins, GoldMonsterCoins)
                : (3, 6);
            Battle.DropGolds(m_fReward, fewest, most, Battle.m_vGoldDropPos);
            m_fReward = 0;
        }

        bool wasDying = m_bIsDying;
        m_bIsDying = false;
        return wasDying;
    }

    protected override void OnFirstFrame() => SetMonster(MONSTER_TYPE.NORMAL, bGoldMonster: false);

    /// <summary>A withdrawn boss comes back as itself. After a load the kept kind may be of the other list, and is then drawn anew.</summary>
    private static int ChooseBoss(int first, int count)
    {
        int drawn = GameRandom.Range(0, count);
        if (Hub.m_iBossMonsterIndex < first || Hub.m_iBossMonsterIndex >= first + count)
        {
            Hub.m_iBossMonsterIndex = first + drawn;
        }

        return Hub.m_iBossMonsterIndex - first;
    }

    private void Place(Template model, int kind)
    {
        // The tower's bosses either hover or are giants who stand further back.
        (Vector3 position, Quaternion rotation) = (kind - FirstTowerBoss) switch
        {
            0 or 2 => (new Vector3(103.4f, 1.16f, 0.67f), Rotations.Euler(6.37f, -102.75f, 1.5f)),
            1 or 3 => (new Vector3(105.96f, 0, 1.47f), Rotations.Euler(0, -109.47f, 0)),
            _ => (Spot, Rotations.Euler(0, -139, 0)),
        };

        m_BattleMonster?.Destroy();
        m_BattleMonster = model.Instantiate(position, rotation);
        m_MonsterAnimator = m_BattleMonster.GetBelow<Animator>()!;
        m_MonsterRenderer = m_BattleMonster.GetAllBelow<MeshRenderer>();
        SetAlpha(1);

        m_MonsterTweenScale = m_BattleMonster.Require<ScaleTween>();
        m_MonsterTweenPosition = m_BattleMonster.Require<PositionTween>();
        m_MonsterTweenPosition.From += position;
        m_MonsterTweenPosition.To += position;
        m_MonsterTweenScale.Replay();
        m_MonsterTweenPosition.Replay();
    }

    private void Animate(float dt)
    {
        AnimationState state = m_MonsterAnimator.CurrentState;
        if (m_bIsDying)
        {
            m_MonsterAnimator.Enabled &= state.NormalizedTime + dt < 0.5f;
            m_fDeathTimer += dt;
            if (m_fDeathTimer > DeathSeconds)
            {
                Vanish();
                return;
            }
        }
        else if (m_bIsDamaged && state.Name == "damage" && state.NormalizedTime + dt >= 1)
        {
            SetDamaged(false);
            m_bIsDamaged = false;

            // Left at once, so that a hit in the very next frame starts a new flinch.
            m_MonsterAnimator.Advance(0);
        }

        if (m_bIsDying)
        {
            SetAlpha(m_fAlpha - dt / DeathSeconds);
        }
    }

    private void Vanish()
    {
        EndDeath();
        if (!BattleView.IsCovered)
        {
            SoundController.Instance.PlaySound(SoundController.SOUND.BOOM);
            EffectController.Instance.SetEarthQuake(0.2f, 2);
        }

        EffectController.Instance.m_DeathEffect.Play();
        Battle.StartNextStage();
    }

    private void SetAlpha(float alpha)
    {
        m_fAlpha = Math.Max(alpha, 0);
        foreach (MeshRenderer renderer in m_MonsterRenderer)
        {
            renderer.Material.SetFloat(Material.AlphaName, m_fAlpha);
        }
    }
}
