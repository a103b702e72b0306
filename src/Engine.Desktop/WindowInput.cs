/*
 * Translates SDL events into calls on the current input feed, and carries the game's state back to
 * the window. Handle takes one event at a time, converts pointer places to screen points and
 * leaves keys to HandleKey. FollowGame compares the game's state with what the fields say was last
 * applied, and calls SDL only where they differ.
 */
using SDL;
using static SDL.SDL3;

namespace Lanternfall.Engine.Desktop;

/// <summary>Hands the window's mouse and keys to the current run, and keeps the cursor and text entry in step with it.</summary>
sealed unsafe class WindowInput(GameWindow window)
{
    /// <summary>Half the height of the place that an input method keeps clear, in window units.</summary>
    const int CaretReach = 24;

    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    bool showsHand;
    Keyboard? keyboard;
    /// <summary>
    /// The place last reported to SDL, in screen points.
    /// </summary>
    Vector2 caret;

    public void Handle(in SDL_Event happened)
    {
        var feed = InputFeed.Current;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                feed.Move(window.ToScreenPoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                feed.Press(window.ToScreenPoint(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                feed.Release(window.ToScreenPoint(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                // Both axes make one amount: a turn up, where y is 1, gives -1, and a turn to the
                // right gives a positive amount.
                feed.Wheel(window.ToScreenPoint(wheel.mouse_x, wheel.mouse_y), wheel.x - wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                feed.Leave();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                feed.Type(happened.text.GetText() ?? "");
                break;
            // Text still being composed by an input method; the finished text arrives as a text
            // input event.
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                feed.Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(happened.key, feed);
                break;
        }
    }

    /// <summary>Call after each frame.</summary>
    public void FollowGame()
    {
        // The field is flipped inside the condition and then picks the cursor, so a change from
        // false to true sets the hand.
        if (showsHand != Touch.IsOverButton) SDL_SetCursor((showsHand = !showsHand) ? hand : SDL_GetDefaultCursor());

        // Going from one keyboard straight to another starts text input again without a stop; only
        // null stops it.
        if (keyboard != Keyboard.Current)
        {
            keyboard = Keyboard.Current;
            if (keyboard is null) SDL_StopTextInput(window.Handle);
            else SDL_StartTextInput(window.Handle);
        }

        if (keyboard is null || caret == keyboard.CaretPoint) return;
        caret = keyboard.CaretPoint;
        var point = window.FromScreenPoint(caret);
        // Tells the input method where the caret is, so that its list of candidates can keep
        // clear. A caret at a window height of 100 reserves the strip from 76 to 124.
        var area = new SDL_Rect { x = (int)point.X, y = (int)point.Y - CaretReach, w = 1, h = 2 * CaretReach };
        SDL_SetTextInputArea(window.Handle, &area, 0);
    }

    static void HandleKey(in SDL_KeyboardEvent key, InputFeed feed)
    {
        // Ctrl, or the GUI key (Command on a Mac), makes V a paste, but only while a keyboard is
        // up. A plain V matches no case here, since letters come as text input.
        var pastes = Keyboard.Current is not null && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        switch (key.key)
        {
            // Holding Escape goes back just once, whereas the editing keys below also act on
            // repeats.
            case SDL_Keycode.SDLK_ESCAPE when !key.repeat: feed.Back(); break;
            case SDL_Keycode.SDLK_V when pastes: feed.Type(SDL_GetClipboardText() ?? ""); break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER: feed.Edit(EditKey.Enter); break;
            case SDL_Keycode.SDLK_LEFT: feed.Edit(EditKey.Left); break;
            case SDL_Keycode.SDLK_RIGHT: feed.Edit(EditKey.Right); break;
            case SDL_Keycode.SDLK_HOME: feed.Edit(EditKey.Home); break;
            case SDL_Keycode.SDLK_END: feed.Edit(EditKey.End); break;
            case SDL_Keycode.SDLK_BACKSPACE: feed.Edit(EditKey.Backspace); break;
            case SDL_Keycode.SDLK_DELETE: feed.Edit(EditKey.Delete); break;
        }
    }
}
