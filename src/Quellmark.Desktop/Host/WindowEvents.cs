/*
 * Empties SDL's event queue and passes each event on to Input, App or the window's renderer.
 * DesktopHost calls Pump before it runs a frame, so that the frame sees the input that came before
 * it. Handle picks the target by event type, and events that match no case are ignored. Mouse
 * clicks pass through ClickEchoes first, and fingers through Touch, which remembers one finger
 * between events. Positions are turned into the logical screen's units on the way.
 */
using SDL;
using static SDL.SDL3;

namespace Quellmark.Desktop;

/// <summary>Turns what the system says about the window into the engine's input.</summary>
public sealed unsafe class WindowEvents(Window window)
{
    /// <summary>
    /// Stands for a pointer that has left the window, as a position far outside the screen.
    /// </summary>
    private static readonly Vector2 OffScreen = new(-1000);

    private readonly ClickEchoes echoes = new();
    private SDL_FingerID? firstFinger;

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_L => Key.L,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => null,
        };

    /// <summary>
    /// Each mask covers the left and the right key, so either one will do: Ctrl or the GUI key with
    /// V, or Shift with Insert.
    /// </summary>
    private static bool IsPaste(in SDL_KeyboardEvent stroke) =>
        stroke.key switch
        {
            SDL_Keycode.SDLK_V => (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0,
            SDL_Keycode.SDLK_INSERT => (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
            _ => false,
        };

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET or SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                // The renderer's copies of the textures no longer hold their pictures after a
                // reset; forgetting them makes the next frame upload or draw them again.
                window.Renderer.ForgetTextures();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.ChangeFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(OnScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.Move(OffScreen);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var pressed = OnScreen(next.button.x, next.button.y);
                // Ask just once for each press: the answer is remembered, and decides whether the
                // next release is dropped too. A press and its release are thus both passed on or
                // both held back.
                if (echoes.TakesPress(next.button.timestamp, pressed))
                    Input.Press(pressed);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (echoes.TakesRelease())
                    Input.Release(OnScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(next.tfinger, down: true);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(next.tfinger, down: false);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Compose(next.edit.GetText() ?? "");
                break;
            // Without a focused field the stroke falls to the next case, where KeyOf knows neither
            // V nor Insert, so nothing happens.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(next.key) && TextField.Focused is not null:
                Input.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(next.key.key) is { } key:
                Input.Key(key, next.key.down);
                break;
        }
    }

    // The first finger also arrives as the mouse.
    private void Touch(in SDL_TouchFingerEvent finger, bool down)
    {
        // With no first finger yet, the comparison is with the finger itself, so it becomes the
        // first. Say finger 7 goes down, then 9: 7 is kept as the first, and 9 is reported as the
        // second. Lifting 9 leaves 7 in place; lifting 7 sets the field back to null.
        if (finger.fingerID == (firstFinger ?? finger.fingerID))
            firstFinger = down ? finger.fingerID : null;
        // SDL gives finger positions as fractions of the window, hence the scaling below: x 0.5 in
        // a window 1280 wide is 640.
        if (!down)
            Input.SecondFinger(null);
        else if (finger.fingerID != firstFinger)
            Input.SecondFinger(OnScreen(finger.x * window.Size.X, finger.y * window.Size.Y));
    }

    /// <summary>
    /// Takes window units, as the mouse reports them, so the size must be window.Size and not the
    /// renderer's output size in pixels.
    /// </summary>
    private Vector2 OnScreen(float x, float y) => Display.FromWindow(new Vector2(x, y), window.Size);
}
