/*
 * Translates SDL events into touches, scrolls, key presses and typed text on the game's input
 * queue. Take sorts the events: the mouse goes straight to the queue or through Land, while
 * touches and keys go through TakeFinger and TakeKey. Mouse and touch positions are converted from
 * window to screen coordinates by the Letterbox of the moment, whereas keys that act as fingers
 * press fixed points of the screen. The queue is looked up through game.Input for each event, so
 * input follows whichever runtime is in front.
 */
using SDL;

namespace Brimbolt.Desktop;

/// <summary>Turns the mouse, the keyboard and a touch screen into the fingers and keys of a phone.</summary>
internal sealed class Controls(HostedGame game)
{
    /// <summary>
    /// Each source has a finger number of its own, so that the mouse, three keys and real touches
    /// can be down together without ending one another's touch.
    /// </summary>
    private const int MouseFinger = 0;
    private const int SpaceFinger = 1;
    private const int LeftFinger = 2;
    private const int RightFinger = 3;
    private const int FirstRealFinger = 4;

    /// <summary>In nanoseconds. Systems differ in whether the focus or the click that brings it comes first.</summary>
    private const ulong ReturningClick = 150_000_000;

    /// <summary>
    /// In the same nanoseconds as the event timestamps. After a return at 2,000,000,000, presses
    /// before 2,150,000,000 are dropped, and one at exactly that time lands. Only presses are held
    /// back; moves and releases still go through.
    /// </summary>
    private ulong deafUntil;

    /// <summary>The window has come back to the front, and the click that brought it is no tap.</summary>
    public void NoteReturn(ulong timestamp) => deafUntil = timestamp + ReturningClick;

    public void Take(in SDL_Event happened, Letterbox box)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Land(MouseFinger, new(happened.button.x, happened.button.y), box, happened.common.timestamp);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                game.Input.TouchUp(MouseFinger, box.ToScreen(new(happened.button.x, happened.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                game.Input.TouchMove(MouseFinger, box.ToScreen(new(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                game.Input.Scroll(box.ToScreen(new(happened.wheel.mouse_x, happened.wheel.mouse_y)), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                TakeFinger(happened.tfinger, box);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                TakeKey(happened.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                game.Input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Across is a share of the screen's width: on a screen 640 wide, the left arrow presses at 160
    /// and the right one at 480.
    /// </summary>
    private static (int Finger, float Across)? FingerOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_SPACE => (SpaceFinger, 0.5f),
        SDL_Keycode.SDLK_LEFT => (LeftFinger, 0.25f),
        SDL_Keycode.SDLK_RIGHT => (RightFinger, 0.75f),
        _ => null,
    };

    /// <summary>
    /// The order of the arms matters. Backspace comes before the repeat test, so that holding it
    /// keeps deleting, while other held keys count once. Escape works during typing too, but B and
    /// C must come after the typing test, or writing those letters would set off the debug keys.
    /// </summary>
    private Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE when game.IsTyping => Key.Backspace,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when game.IsTyping => Key.Enter,
        _ when game.IsTyping || !GameSettings.Current.DebugKeys => null,
        SDL_Keycode.SDLK_B => Key.B,
        SDL_Keycode.SDLK_C => Key.C,
        _ => null,
    };

    /// <summary>A press on one of the bars still fires the role, but hits no button at the picture's edge.</summary>
    private void Land(int finger, Vector2 point, Letterbox box, ulong timestamp)
    {
        if (timestamp >= deafUntil)
        {
            game.Input.TouchDown(finger, box.ToScreen(point), ignoresWidgets: !box.Shows(point));
        }
    }

    private void TakeFinger(SDL_TouchFingerEvent touch, Letterbox box)
    {
        // The cast keeps the low 16 bits of SDL's wider ID, so the sum can't overflow: an ID of
        // 65537 becomes 1, and thus finger 5.
        var finger = FirstRealFinger + (ushort)touch.fingerID;
        // SDL gives touch positions as fractions of the window, unlike the mouse's, so they are
        // scaled to its size first.
        var point = new Vector2(touch.x, touch.y) * box.Window;
        switch (touch.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Land(finger, point, box, touch.timestamp);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                game.Input.TouchMove(finger, box.ToScreen(point));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                game.Input.TouchUp(finger, box.ToScreen(point));
                break;
            default:
                game.Input.Cancel();
                break;
        }
    }

    private void TakeKey(SDL_KeyboardEvent key)
    {
        if (FingerOf(key.key) is var (finger, across))
        {
            var point = new Vector2(across * Screen.Width, Screen.Center.Y);
            // A release goes through even during typing, so that a key pressed before a text field
            // took the focus does not stay down.
            if (key.type == SDL_EventType.SDL_EVENT_KEY_UP)
            {
                game.Input.TouchUp(finger, point);
            }
            else if (!key.repeat && !game.IsTyping)
            {
                // Key repeats are skipped, so a held key is one long touch. While typing, a space
                // arrives as text input instead, and must not fire a touch as well.
                game.Input.TouchDown(finger, point, ignoresWidgets: true);
            }
        }
        else if (key.type == SDL_EventType.SDL_EVENT_KEY_DOWN && KeyOf(key) is { } pressed)
        {
            game.Input.Press(pressed);
        }
    }
}
