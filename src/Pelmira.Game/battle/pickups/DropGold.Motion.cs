/*
 * Moves a pickup from the moment it is thrown until Destroy ends it. Init picks a landing point
 * and resets the state, and OnLateFrame then runs one phase a frame: Throw, Bounce and, once
 * DestoryStart has set m_bDestroy, RestOrFly. The first two move by a share of m_vDirection, which
 * holds a length of path and not a unit vector, and stop by the ground distance left. The last
 * runs on a countdown, whose final 0.8 is the flight to a counter or the fade of a chest.
 */
using static Pelmira.Game.Battle.EffectController;
using static Pelmira.Game.Battle.SoundController;

namespace Pelmira.Game.Battle;

// The throw, the bounce, the rest and the flight.
public sealed partial class DropGold
{
    // These are readings of the countdown, which falls faster than seconds do.
    private const float FlightTime = 0.8f;
    /// <summary>
    /// At a speed of 1.5 this lasts 10 seconds, and the blinking starts 4 seconds before the end.
    /// </summary>
    private const float ChestRestTime = 15;
    private const float ChestBlinkTime = 6;
    private const float CountdownSpeed = 1.5f;

    /// <summary>The share of the way that the bounce covers.</summary>
    private const float BounceShare = 0.1f;

    private Vector3 m_vInitPosition;
    private Vector3 m_vTargetPosition;
    private Vector3 m_vDirection;
    private Vector3 m_vBounceTargetPosition;
    private float m_fInitDistance;
    private float m_fDropHeight;
    private float m_fDropSpeed;
    private bool m_bDropped;
    private bool m_bBounced;
    private bool m_bMadeGoldReward;
    private float m_fDestroyTimer;
    private float m_fDestroySpeed;
    /// <summary>
    /// The arc height already included in the position, so that Move can add just the change.
    /// </summary>
    private float m_fMoveHeight;
    private List<MeshRenderer>? m_Renderer;

    /// <summary>It rests or flies, and its countdown runs.</summary>
    public bool m_bDestroy { get; private set; }

    public void Init(Vector3 vInitPosition, double fReward)
    {
        Object.LocalPosition = m_vInitPosition = vInitPosition;
        m_vTargetPosition = ChooseLanding();
        // The first touchdown lies a tenth of the way back from the landing point, at landing
        // height: thrown from x 100 to x 104, it touches down at 103.6 and bounces on from there.
        m_vBounceTargetPosition = Vector3.Lerp(m_vTargetPosition, vInitPosition, BounceShare) with { Y = m_vTargetPosition.Y };
        HeadFor(m_vBounceTargetPosition);
        if (IsChest)
        {
            // The materials keep the alpha of the last blink or fade, so a chest that is thrown
            // again has to be made opaque.
            SetAlpha(1);
        }

        m_fDropHeight = GameRandom.Range(3f, 4.5f);
        m_fDropSpeed = GameRandom.Range(0.9f, 1.3f);
        m_fReward = fReward;
        m_fDestroyTimer = m_fMoveHeight = 0;
        m_bDropped = m_bBounced = m_bDestroy = m_bMadeGoldReward = false;
        MoveToInventory();
        m_bNoPickWait = Hub.m_bDemonTowerEnter;
        if (m_bNoPickWait)
        {
            // This skips the throw and the bounce, as OnLateFrame tests m_bDestroy first. It must
            // follow the reset above, which would clear that flag again.
            DestoryStart();
        }
    }

    /// <summary>Starts the rest.</summary>
    public void DestoryStart()
    {
        m_bDestroy = true;
        // Without a wait, a reading of 1 leaves 0.2 of rest before the flight. The division
        // cancels the speed, so other kinds last 10 / 1.5 = 6.67 on the countdown, about 4.4
        // seconds, and the speed must be set beforehand.
        m_fDestroyTimer = m_bNoPickWait ? 1 : m_eType == ITEM_TYPE.CHEST ? ChestRestTime : 10 / m_fDestroySpeed;
        // TakeOff measures the flight from this place, through HeadFor.
        m_vInitPosition = Object.LocalPosition;
        m_fMoveHeight = 0;
    }

    public void MoveToInventory() => m_fDestroySpeed = CountdownSpeed;

    protected override void OnLateFrame()
    {
        float dt = GameTime.Delta;
        if (m_bDestroy)
        {
            RestOrFly(dt);
        }
        else if (!m_bDropped)
        {
            Throw(dt * m_fDropSpeed);
        }
        else if (!m_bBounced)
        {
            Bounce(dt * m_fDropSpeed);
        }
    }

    /// <summary>
    /// The tab is looked at when the pickup is thrown, and an open one narrows the range of x for
    /// all but the cash chest. Chests land at a negative z, everything else at a positive one.
    /// </summary>
    private Vector3 ChooseLanding() => (m_eType, BattleView.IsBesideTab) switch
    {
        (ITEM_TYPE.CASH_CHEST, _) => new(GameRandom.Range(98f, 102f), 0.46f, GameRandom.Range(-2f, -1.9f)),
        (ITEM_TYPE.CHEST, var narrow) => new(GameRandom.Range(96.8f, narrow ? 103.3f : 103.8f), 0.3f, GameRandom.Range(-2f, -1.9f)),
        (_, var narrow) => new(narrow ? GameRandom.Range(95.2f, 104.8f) : GameRandom.Range(94.8f, 106.25f), 0.15f, GameRandom.Range(2.2f, 2.5f)),
    };

    /// <summary>The point of the world that lies behind this kind's counter.</summary>
    private Vector3 FindCounter()
    {
        bool narrow = BattleView.IsBesideTab;
        return m_eType switch
        {
            ITEM_TYPE.GOLD => narrow ? new(96.88f, 5.33f, 0) : new(99.89f, 4.3f, 0),
            ITEM_TYPE.HEART or ITEM_TYPE.CASH or ITEM_TYPE.MYTHRIL => narrow ? new(96.88f, 4.75f, 0) : new(99.89f, 3.81f, 0),
            ITEM_TYPE.GOLDEN_SEED => narrow ? new(103.59f, 4.7f, 0) : new(104.66f, 3.83f, 0),
            ITEM_TYPE.SEED => narrow ? new(103.59f, 4.14f, 0) : new(104.66f, 3.39f, 0),
            _ => narrow ? new(103.59f, 3.58f, 0) : new(104.66f, 2.95f, 0),
        };
    }

    private void HeadFor(Vector3 target)
    {
        m_vDirection = target - m_vInitPosition;
        m_fInitDistance = m_vDirection.GroundLength();
    }

    private void Throw(float step)
    {
        float left = (m_vBounceTargetPosition - Object.LocalPosition).GroundLength();
        if (left > m_fInitDistance * step)
        {
            // The sine is 0 at both ends and 1 halfway, where the arc reaches m_fDropHeight. If
            // there is no distance to cover, the test above fails and this division is never
            // reached.
            Move(step, m_fDropHeight * MathF.Sin(MathF.PI * left / m_fInitDistance));
            return;
        }

        m_bDropped = true;
        // Four times the short way makes the bounce last about a quarter of the throw. The
        // distance on the next line is that of the whole way, which is why Bounce multiplies it by
        // BounceShare for its arc.
        m_vDirection = 4 * (m_vTargetPosition - m_vBounceTargetPosition);
        m_fInitDistance = (m_vTargetPosition - m_vInitPosition).GroundLength();
        PlayTouchdown();
    }

    private void Bounce(float step)
    {
        float left = (m_vTargetPosition - Object.LocalPosition).GroundLength();
        if (left > m_fInitDistance * step)
        {
            // A long frame touches down early, and the arc would begin underground.
            Move(step, 0.4f * m_fDropSpeed * Math.Max(0, MathF.Sin(MathF.PI * left / (BounceShare * m_fInitDistance))));
            return;
        }

        // Setting the place outright also removes whatever arc height is left before the rest
        // begins.
        Object.LocalPosition = m_vTargetPosition;
        m_bBounced = true;
        DestoryStart();
    }

    private void Move(float step, float height)
    {
        // The direction moves it along the straight path and only the difference in height is
        // added, so the arc does not pile up. The first step of the bounce also takes out the
        // height that the throw left behind.
        Object.LocalPosition += m_vDirection * step + (height - m_fMoveHeight) * Vector3.UnitY;
        m_fMoveHeight = height;
    }

    private void RestOrFly(float dt)
    {
        m_fDestroyTimer -= dt * m_fDestroySpeed;
        if (m_fDestroyTimer <= 0)
        {
            // A frame long enough to cross the whole flight comes straight here, without TakeOff
            // and its effects.
            Destroy(bWithReward: true);
        }
        else if (m_fDestroyTimer < FlightTime)
        {
            Fly(dt);
        }
        else if (m_eType == ITEM_TYPE.CHEST && m_fDestroyTimer < ChestBlinkTime)
        {
            // Alpha swings between 0.4 and 1, about once every 0.7 seconds.
            SetAlpha(0.7f + 0.3f * MathF.Cos(6 * m_fDestroyTimer));
        }
    }

    /// <summary>A chest only fades where it lies.</summary>
    private void Fly(float dt)
    {
        if (!m_bMadeGoldReward)
        {
            // The path and the effects of the start are made once, in the first frame of the
            // flight; later frames only follow m_vDirection.
            m_bMadeGoldReward = true;
            TakeOff();
        }

        if (IsChest)
        {
            SetAlpha(m_fDestroyTimer / FlightTime);
        }
        else
        {
            // Each step is the share of FlightTime that the countdown has just lost, so 0.8 of
            // countdown, about 0.53 seconds, covers the whole way whatever the distance.
            Object.LocalPosition += m_vDirection * (dt * m_fDestroySpeed / FlightTime);
        }
    }

    private void TakeOff()
    {
        switch (m_eType)
        {
            case ITEM_TYPE.CHEST:
                return;
            case ITEM_TYPE.CASH_CHEST:
                Sparkle();
                SoundController.Instance.PlaySound(SOUND.CHEST_OPEN);
                return;
            case ITEM_TYPE.HEART:
                Battle.ShowHeartCounter();
                break;
            case ITEM_TYPE.CASH:
                Battle.ShowCashCounter();
                break;
            case ITEM_TYPE.MYTHRIL:
                Battle.ShowMythrilCounter();
                break;
        }

        // The counter is looked up at take-off and not at the throw, so a tab that was opened or
        // closed during the rest is taken into account.
        m_vTargetPosition = FindCounter();
        HeadFor(m_vTargetPosition);
        var onScreen = new Vector3(CameraController.Instance.main_camera.ToUi(Object.LocalPosition), -2);
        Battle.ShowGoldReward(onScreen, onScreen + 350 * Vector3.UnitY, Hub.MakeNumberUnit(m_fReward));
        Sparkle();
    }

    private void Sparkle()
    {
        EFFECT_TYPE effect = m_eType switch
        {
            ITEM_TYPE.HEART => EFFECT_TYPE.TAP_HEART,
            ITEM_TYPE.CASH or ITEM_TYPE.MYTHRIL => EFFECT_TYPE.TAP_CASH,
            _ => EFFECT_TYPE.TAP_COIN,
        };
        EffectController.Instance.ShowEffect(effect, Object, 0.3f);
    }

    private void PlayTouchdown()
    {
        if (m_eType == ITEM_TYPE.GOLD)
        {
            BattleView.PlaySound(SOUND.COIN);
            return;
        }

        SoundController.Instance.PlaySound(m_eType switch
        {
            ITEM_TYPE.HEART => SOUND.HEART,
            ITEM_TYPE.CASH => SOUND.CASH,
            ITEM_TYPE.CHEST or ITEM_TYPE.CASH_CHEST => SOUND.CHEST,
            ITEM_TYPE.MYTHRIL => SOUND.MYTHRIL,
            _ => SOUND.SEED,
        });
    }

    private void SetAlpha(float alpha)
    {
        // The renderers are searched for on the first call and then kept, so any that are added
        // below the object later are not faded.
        foreach (MeshRenderer renderer in m_Renderer ??= Object.GetAllBelow<MeshRenderer>())
        {
            renderer.Material.SetFloat(Material.AlphaName, alpha);
        }
    }
}
