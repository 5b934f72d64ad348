/*
 * Pump empties SDL's queue, and Handle turns the events it knows into calls on the loop, its
 * Input, the Lifecycle or the window. Positions are first converted by the window into the game's
 * pixels, and those of the mouse also set Input.Pointer, which touches leave alone. A press
 * outside the game's area is dropped, but moves and releases pass from anywhere, so a drag that
 * leaves the area still ends. The fingers array carries the numbers of touches from one event to
 * the next.
 */
using SDL;
using static SDL.SDL3;

namespace Pelmira.Desktop;

/// <summary>Hands SDL's events to the game as a phone would: the left button is finger 0 and Escape is the Back key.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, GameLoop loop, Lifecycle lifecycle)
{
    private const int MouseFinger = 0;
    private const int MostFingers = 10;

    /// <summary>Short enough for a signal to be answered promptly.</summary>
    private const int IdleMilliseconds = 250;

    /// <summary>The real touch, if any, that each finger number stands for.</summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[MostFingers];

    /// <summary>Sleeps until something happens, or for a moment.</summary>
    public static void Wait() => SDL_WaitEventTimeout(null, IdleMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    private void Handle(in SDL_Event e)
    {
        Input input = loop.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                loop.RequestQuit();
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                lifecycle.SetMinimised(true);
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                lifecycle.SetMinimised(false);
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                // Measured at once, so that positions later in the same queue are converted with
                // the new size.
                window.Measure();
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Exposed = true;
                break;

            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // On null, PointerGyro keeps its last target, so the tilt stays where the pointer
                // left instead of swinging back.
                input.Pointer = null;
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(MouseFinger, PointAt(e.motion.x, e.motion.y));
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(MouseFinger, PointAt(e.button.x, e.button.y), e.button.timestamp);
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(MouseFinger, PointAt(e.button.x, e.button.y));
                break;

            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Called for its side effect alone: Input.Pointer is at the wheel's place before
                // the turn arrives.
                PointAt(e.wheel.mouse_x, e.wheel.mouse_y);
                input.TurnWheel(e.wheel.y);
                break;

            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                input.PressBack();
                break;

            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION or SDL_EventType.SDL_EVENT_FINGER_UP:
                HandleTouch(e.tfinger);
                break;

            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                // Frees every number at once. A late motion or lift from a cancelled touch then
                // finds no match and is ignored.
                Array.Clear(fingers);
                input.CancelTouches();
                break;
        }
    }

    // As on a phone, a new touch takes the lowest number that is free.
    private void HandleTouch(in SDL_TouchFingerEvent touch)
    {
        // A new touch looks for null, the first free slot; motion and lifting look for their own
        // ID. With touches on 0 and 1, lifting the first frees 0, and the next touch takes 0 while
        // the other stays 1. The result is -1 for an eleventh touch at once, or for one that was
        // never given a number.
        int finger = Array.IndexOf(fingers, touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN ? null : touch.fingerID);
        if (finger < 0)
        {
            return;
        }

        Vector2 position = window.ShareToScreen(touch.x, touch.y);
        switch (touch.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                fingers[finger] = touch.fingerID;
                Press(finger, position, touch.timestamp);
                break;

            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                loop.Input.Move(finger, position);
                break;

            default:
                fingers[finger] = null;
                loop.Input.Release(finger, position);
                break;
        }
    }

    /// <param name="nanoseconds">When SDL saw it: the game may be drawing five frames a second, and a press is weighed against what was on the screen then.</param>
    private void Press(int finger, Vector2 position, ulong nanoseconds)
    {
        if (IsOnScreen(position))
        {
            TimeProvider clock = loop.Host.Clock;
            // SDL's ticks and the game's clock need not share a zero or a unit, so only the
            // press's age is carried over. At 10,000,000 ticks a second, a press 50,000,000 ns old
            // is 0.05 s old and is stamped 500,000 ticks before now. A timestamp ahead of SDL's
            // clock turns negative in the cast and counts as age 0.
            double secondsAgo = Math.Max(0, (long)(SDL_GetTicksNS() - nanoseconds) / 1e9);
            loop.Input.Press(finger, position, clock.GetTimestamp() - (long)(secondsAgo * clock.TimestampFrequency));
        }
    }

    private Vector2 PointAt(float x, float y)
    {
        Vector2 position = window.PointToScreen(x, y);
        // Beside the game's area the pointer counts as elsewhere, yet the position is returned
        // unclamped for moves and releases.
        loop.Input.Pointer = IsOnScreen(position) ? position : null;
        return position;
    }

    private bool IsOnScreen(Vector2 position) => new Rect(Vector2.Zero, window.Screen.Size).Contains(position);
}
