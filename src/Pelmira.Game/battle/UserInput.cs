/*
 * Reads the touches once a frame, works out how far each finger has moved, and raises the event
 * that belongs to its number and phase. The class listens to its own events for fingers 0 and 1
 * and stores what they report in arrays, which the static properties expose to code that would
 * rather poll than subscribe. Fingers 2 to 4 reach subscribers but are not recorded.
 */
namespace Pelmira.Game.Battle;

/// <summary>Passes raw touches to listeners by finger, and records the last event of the first two fingers.</summary>
public sealed class UserInput : SceneSingleton<UserInput>
{
    private const int Fingers = 5;
    private const int RecordedFingers = 2;

    /// <summary>
    /// Holds each finger's last reported position, from which the next movement is measured.
    /// </summary>
    private readonly Vector2[] delta = new Vector2[Fingers];
    private readonly bool[] began = new bool[RecordedFingers];
    private readonly bool[] ended = new bool[RecordedFingers];
    private readonly bool[] moved = new bool[RecordedFingers];
    private readonly bool[] rested = new bool[RecordedFingers];
    private readonly float[] positionX = new float[RecordedFingers];
    private readonly float[] positionY = new float[RecordedFingers];
    private readonly float[] moveX = new float[RecordedFingers];
    private readonly float[] moveY = new float[RecordedFingers];

    /// <summary>Positions are in screen pixels; dx and dy count from the finger's previous report.</summary>
#pragma warning disable CS8981 // The name is all lower case.
    public delegate void listener(TOUCH_EVENT type, int id, float x, float y, float dx, float dy);
#pragma warning restore CS8981

    public event listener? begin0, begin1, begin2, begin3, begin4;

    public event listener? move0, move1, move2, move3, move4;

    /// <summary>Also told, every frame, of a finger that rests.</summary>
    public event listener? end0, end1, end2, end3, end4;

    public enum TOUCH_EVENT
    {
        TOUCH_BEGIN,
        TOUCH_END,
        TOUCH_MOVE,
        TOUCH_STATIONARY,
    }

    /// <summary>
    /// Like the properties below, this hands out the live array, indexed by finger 0 or 1, so its
    /// contents change with later touches.
    /// </summary>
    public static bool[] s_bTouchBegin => Instance.began;

    public static bool[] s_bTouchEnd => Instance.ended;

    public static bool[] s_bTouchMove => Instance.moved;

    public static bool[] s_bTouchStationary => Instance.rested;

    public static float[] s_fTouchPos_x => Instance.positionX;

    public static float[] s_fTouchPos_y => Instance.positionY;

    public static float[] s_fTouchMove_x => Instance.moveX;

    public static float[] s_fTouchMove_y => Instance.moveY;

    /// <summary>
    /// Only the first two fingers are hooked up, because onTouch indexes arrays of RecordedFingers
    /// entries and would run out of range for finger 2.
    /// </summary>
    protected override void OnFirstFrame()
    {
        begin0 += onTouch;
        end0 += onTouch;
        move0 += onTouch;
        begin1 += onTouch;
        end1 += onTouch;
        move1 += onTouch;
    }

    protected override void OnFrame()
    {
        foreach ((int id, TouchPhase phase, Vector2 position, _) in Input.Current.Touches)
        {
            // The number is used as an index into delta and the listener lists, so others are
            // dropped before either is touched.
            if (id is < 0 or >= Fingers)
            {
                continue;
            }

            // A new touch reports no movement, since the stored position belongs to an earlier
            // one. Otherwise a finger going from (100, 200) to (110, 195) reports (10, -5).
            Vector2 move = phase == TouchPhase.Began ? Vector2.Zero : position - delta[id];
            delta[id] = position;
            (listener? listeners, TOUCH_EVENT type) = phase switch
            {
                TouchPhase.Began => (OfFinger(id, begin0, begin1, begin2, begin3, begin4), TOUCH_EVENT.TOUCH_BEGIN),
                TouchPhase.Moved => (OfFinger(id, move0, move1, move2, move3, move4), TOUCH_EVENT.TOUCH_MOVE),
                TouchPhase.Ended => (OfFinger(id, end0, end1, end2, end3, end4), TOUCH_EVENT.TOUCH_END),
                TouchPhase.Stationary => (OfFinger(id, end0, end1, end2, end3, end4), TOUCH_EVENT.TOUCH_STATIONARY),
                _ => default,
            };
            // Null when nobody subscribed, or when the phase is none of the four above; the
            // position has been stored even so.
            listeners?.Invoke(type, id, position.X, position.Y, move.X, move.Y);
        }
    }

    private static listener? OfFinger(int id, params ReadOnlySpan<listener?> lists) => lists[id];

    private void onTouch(TOUCH_EVENT type, int id, float x, float y, float dx, float dy)
    {
        // Exactly one of the four flags is true after an event. Nothing clears them between
        // frames, so they describe the finger's last event and not necessarily one from this
        // frame.
        began[id] = type == TOUCH_EVENT.TOUCH_BEGIN;
        ended[id] = type == TOUCH_EVENT.TOUCH_END;
        moved[id] = type == TOUCH_EVENT.TOUCH_MOVE;
        rested[id] = type == TOUCH_EVENT.TOUCH_STATIONARY;
        (positionX[id], positionY[id]) = (x, y);
        (moveX[id], moveY[id]) = (dx, dy);
    }
}
