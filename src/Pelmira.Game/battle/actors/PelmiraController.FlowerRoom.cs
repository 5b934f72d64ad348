/*
 * Moves her through idling, walking and acting in the flower room. MovePelmiraInFlowerRoom
 * advances one of the three each frame, as m_bMove and m_bAction direct, and when it ends
 * ChooseNextFloorRoomAction draws the next. The player's touches and gifts come in through React,
 * which breaks off whatever she is doing. InitFlowerRoomMove must run before her first walk, and
 * SetPelmiraInFlowerRoom must supply the animator before anything here uses it.
 */
using Pelmira.Game.Model;

namespace Pelmira.Game.Battle;

// How she passes the time in the flower room, and how she answers the player there.
public sealed partial class PelmiraController
{
    private const float WalkSpeed = 0.7f;
    private const float ShortestWalk = 0.2f;

    private readonly Vector3[] m_vFlowerRoomPos = [new(29, 0, -11.6f), new(30.3f, 0, -11.6f)];
    private Animator m_PelmiraInFlowerRoomAnimator = null!;
    private Vector3 m_vFlowerGirlPos = new(29.7f, 0, -11.6f);
    private Vector3 m_vFlowerGirlTargetPos;
    private Vector3 m_vFlowerGirlMoveDir;
    private Vector3 m_vFlowerGirlMoveDirLeft;
    private Vector3 m_vFlowerGirlMoveDirRight;
    private bool m_bMove;
    private bool m_bAction;
    private float m_fIdleTimer = 1;
    private float m_fWalkStartDelay = 0.1f;

    /// <summary>
    /// The order carries meaning: a love grade is added to TOUCH1, the touches are tested as a
    /// range, and Perform turns the values into animator numbers.
    /// </summary>
    public enum GIRL_ACTION
    {
        WALK,
        LOOK1,
        LOOK2,
        IDLE,
        HAPPY1,
        HAPPY2,
        GIFT,
        REST1,
        REST2,
        TOUCH1,
        TOUCH2,
        TOUCH3,
        TOUCH4,
    }

    public GIRL_ACTION m_eAction { get; private set; } = GIRL_ACTION.IDLE;

    private bool IsAnsweringTouch => m_eAction is >= GIRL_ACTION.TOUCH1 and <= GIRL_ACTION.TOUCH4;

    public void InitFlowerRoomMove()
    {
        // Both spots differ only in x, so left is (-1, 0, 0) and right is (1, 0, 0). Walk follows
        // these directions and not the line to its target, so a spot off this line would never be
        // reached.
        m_vFlowerGirlMoveDirLeft = Vector3.Normalize(m_vFlowerRoomPos[0] - m_vFlowerRoomPos[1]);
        m_vFlowerGirlMoveDirRight = -m_vFlowerGirlMoveDirLeft;
    }

    public void OpenFlowerRoom()
    {
        m_PelmiraInFlowerRoomAnimator.Reset();
        m_PelmiraInFlowerRoomAnimator.SetBool("bFlower", true);
        m_bMove = m_bAction = false;
        m_eAction = GIRL_ACTION.IDLE;
        SetFace(m_eAction);
    }

    /// <summary>The fonder she is of the player, the more kindly she takes a tap.</summary>
    public void SetPelmiraTouchReaction() => React(GIRL_ACTION.TOUCH1 + BalanceController.Instance.GetLoveGrade(), unless: IsAnsweringTouch);

    public void SetPelmiraHappy(bool bIntimacy) =>
        React(bIntimacy ? GIRL_ACTION.HAPPY1 : GIRL_ACTION.HAPPY2, unless: m_eAction is GIRL_ACTION.HAPPY1 or GIRL_ACTION.HAPPY2);

    public void SetPelmiraShy() => React(GIRL_ACTION.GIFT, unless: m_eAction == GIRL_ACTION.GIFT);

    /// <summary>
    /// The idle timer runs down only while she neither walks nor acts.
    /// </summary>
    public void MovePelmiraInFlowerRoom()
    {
        float dt = GameTime.Delta;
        if (m_bMove)
        {
            Walk(dt);
        }
        else if (m_bAction)
        {
            AwaitEndOfAction(dt);
        }
        else if ((m_fIdleTimer = Math.Max(m_fIdleTimer - dt, 0)) == 0)
        {
            ChooseNextFloorRoomAction();
        }
    }

    /// <summary>She does nothing twice running: a band of the draw that is barred falls to the next.</summary>
    public void ChooseNextFloorRoomAction()
    {
        // The bands are 0.1 for each look and each rest, 0.4 for a walk and 0.2 for idling. After
        // LOOK1 a draw of 0.15 falls through to REST1. Idling has no bar and may repeat.
        float draw = GameRandom.Value();
        if (IsAnsweringTouch)
        {
            // This sets m_eAction back to IDLE, and only then can another tap get an answer.
            Idle(seconds: 1);
        }
        else if (draw < 0.2f && m_eAction is not (GIRL_ACTION.LOOK1 or GIRL_ACTION.LOOK2))
        {
            Perform(draw < 0.1f ? GIRL_ACTION.LOOK1 : GIRL_ACTION.LOOK2);
        }
        else if (draw < 0.3f && m_eAction != GIRL_ACTION.REST1)
        {
            Perform(GIRL_ACTION.REST1);
        }
        else if (draw < 0.4f && m_eAction != GIRL_ACTION.REST2)
        {
            Perform(GIRL_ACTION.REST2);
        }
        else if (draw < 0.8f && m_eAction != GIRL_ACTION.WALK)
        {
            StartWalk();
        }
        else
        {
            Idle(GameRandom.Range(1f, 3f));
        }

        SetFace(m_eAction);
    }

    public void CancelPelmiraAction()
    {
        if (m_bMove)
        {
            // With the target pinned to where she stands, nothing is left of the broken walk.
            m_vFlowerGirlTargetPos = m_vFlowerGirlPos;
            StopWalking();
        }

        if (m_bAction)
        {
            SetPelmiraAction(0);
            m_bAction = false;
            HoldEyesOpen();
        }

        // Lets the animator take up the cleared values before React sets a new action in the same
        // frame, which would otherwise overwrite the zero unseen.
        m_PelmiraInFlowerRoomAnimator.Advance(0);
    }

    /// <param name="bLeft">Her own left, which is the player's right.</param>
    public void SetPelmiraWalk(bool bMove, bool bLeft)
    {
        m_PelmiraInFlowerRoomAnimator.SetBool("bWalkLeft", bMove && bLeft);
        m_PelmiraInFlowerRoomAnimator.SetBool("bWalkRight", bMove && !bLeft);
    }

    public void SetPelmiraAction(int iAction) => m_PelmiraInFlowerRoomAnimator.SetInt("iAction", iAction);

    /// <summary>
    /// The caller works out the condition before the cancel, so a reaction that is already playing
    /// is not started afresh.
    /// </summary>
    private void React(GIRL_ACTION reaction, bool unless)
    {
        if (!unless)
        {
            CancelPelmiraAction();
            Perform(reaction);
            SetFace(reaction);
        }
    }

    private void Perform(GIRL_ACTION action)
    {
        m_bAction = true;
        m_eAction = action;
        // The animator counts actions without the gap that IDLE leaves in the enum: GIFT takes 3,
        // HAPPY1 and HAPPY2 keep 4 and 5, and those after GIFT move down by one, so REST1 (7)
        // becomes 6 and TOUCH4 (12) becomes 11. Zero means no action.
        SetPelmiraAction(action switch
        {
            GIRL_ACTION.GIFT => 3,
            > GIRL_ACTION.GIFT => (int)action - 1,
            _ => (int)action,
        });
    }

    private void Idle(float seconds)
    {
        SetPelmiraAction(0);
        m_eAction = GIRL_ACTION.IDLE;
        m_fIdleTimer = seconds;
        m_bMove = false;
    }

    private void AwaitEndOfAction(float dt)
    {
        (string state, float played) = m_PelmiraInFlowerRoomAnimator.CurrentState;
        bool isTouch = state is "flower_touch1" or "flower_touch2" or "flower_touch3" or "flower_touch4";
        bool isAction = isTouch || state is "flower_look1" or "flower_look2" or "flower_happy1" or "flower_happy2"
            or "flower_gift" or "flower_rest1" or "flower_rest2";
        // Until the animator has entered an action's state she waits, or the tail of the idle
        // state would pass for the end of an action just begun. Played is 1 at the end of the
        // clip, so 0.99 with a frame of 0.016 counts as over.
        if (!isAction || played + dt < 1)
        {
            return;
        }

        m_bAction = false;
        // A touch already passing into idle is left to do so. m_eAction keeps the touch until the
        // idle timer is empty, and the next choice then gives her a second of idling.
        if (!isTouch || m_PelmiraInFlowerRoomAnimator.NextState != "flower_idle")
        {
            SetPelmiraAction(0);
            ChooseNextFloorRoomAction();
        }
    }

    private void StartWalk()
    {
        Vector3 way = m_vFlowerRoomPos[GameRandom.Range(0, m_vFlowerRoomPos.Length)] - m_vFlowerGirlPos;
        // She goes between half and all of the way: from one spot to the other, 1.3 units, that is
        // 0.65 to 1.3.
        m_vFlowerGirlTargetPos = m_vFlowerGirlPos + way * GameRandom.Range(0.5f, 1f);
        if (way.Length() <= ShortestWalk)
        {
            // She is as good as there, so no walk starts and m_eAction stays as it was; another
            // draw follows once the idle timer is empty.
            m_vFlowerGirlTargetPos = m_vFlowerGirlPos;
            return;
        }

        bool rightwards = Vector3.Dot(way, m_vFlowerGirlMoveDirRight) > 0;
        m_vFlowerGirlMoveDir = rightwards ? m_vFlowerGirlMoveDirRight : m_vFlowerGirlMoveDirLeft;
        // Rightwards is the player's right, which is her own left.
        SetPelmiraWalk(bMove: true, bLeft: rightwards);
        m_bMove = true;
        m_eAction = GIRL_ACTION.WALK;
        m_fWalkStartDelay = 0.3f;
    }

    private void Walk(float dt)
    {
        if (m_fWalkStartDelay > 0)
        {
            // She stands still for the first 0.3 seconds while the walking animation starts.
            m_fWalkStartDelay -= dt;
            return;
        }

        // When what is left is no more than one step she is put exactly on the target, so she
        // cannot overshoot it.
        bool arrives = Vector3.Distance(m_vFlowerGirlPos, m_vFlowerGirlTargetPos) <= dt * WalkSpeed;
        m_vFlowerGirlPos = arrives ? m_vFlowerGirlTargetPos : m_vFlowerGirlPos + m_vFlowerGirlMoveDir * WalkSpeed * dt;
        m_PelmiraInFlowerRoom!.Position = m_vFlowerGirlPos;
        if (arrives)
        {
            StopWalking();
            ChooseNextFloorRoomAction();
        }
    }

    private void StopWalking()
    {
        m_bMove = false;
        SetPelmiraWalk(bMove: false, bLeft: true);
    }
}
