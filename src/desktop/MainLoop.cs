/*
 * Drives the game from its window until the window closes, the game asks to quit or the caller's
 * condition holds. Each pass drains SDL's events into the engine's input queue, advances the
 * engine by the time elapsed, updates the sound, passes the engine's wishes on to the desktop,
 * draws, and sleeps off what is left of the frame. While the loop is suspended, a pass only waits
 * for events and handles them.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Zorvel.Desktop;

/// <summary>Turns the window's events into the engine's input, and runs and shows frames at the display's pace.</summary>
sealed unsafe class MainLoop(GameWindow window, SoundDevice? sound)
{
    /// <summary>
    /// Bounds how long a suspended loop goes without checking its stop conditions; an event wakes
    /// it sooner.
    /// </summary>
    const int IdleWaitMilliseconds = 250;

    /// <summary>
    /// The last two hold what the desktop was last told, so that FollowEngine calls SDL only on a
    /// change.
    /// </summary>
    bool closed, typing, keepingAwake;

    bool Suspended => Loop.Paused && !Application.RunInBackground;

    public void Run(Func<bool> mustStop)
    {
        long lastFrame = Stopwatch.GetTimestamp();
        while (!closed && !Application.QuitRequested && !mustStop())
        {
            // Given null, SDL leaves the event in its queue, where TakeEvents then finds it.
            if (Suspended)
                SDL_WaitEventTimeout(null, IdleWaitMilliseconds);
            TakeEvents();
            // Asked again because the events just taken may have paused or resumed the loop.
            // lastFrame stays untouched here, so the first frame afterwards is handed the whole
            // time since the last one.
            if (Suspended)
                continue;

            long now = Stopwatch.GetTimestamp();
            Loop.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            sound?.Update();
            FollowEngine();
            // With RunInBackground a paused game still gets its frames but is not drawn; no swap
            // holds it back then, only Pace.
            if (!Loop.Paused)
                window.Present(Renderer.Draw);
            Pace(now);
        }

        Loop.Quit();
    }

    static bool Shortcut(SDL_KeyboardEvent key) => (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Null makes the guard in TakeEvents fail, so the key is dropped there: a plain V gives null
    /// and arrives as text input instead, while Ctrl+V gives Paste. Escape alone ignores key
    /// repeat.
    /// </summary>
    static KeyCode? Translate(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE when !key.repeat => KeyCode.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => KeyCode.Enter,
        SDL_Keycode.SDLK_BACKSPACE => KeyCode.Backspace,
        SDL_Keycode.SDLK_DELETE => KeyCode.Delete,
        SDL_Keycode.SDLK_LEFT => KeyCode.Left,
        SDL_Keycode.SDLK_RIGHT => KeyCode.Right,
        SDL_Keycode.SDLK_HOME => KeyCode.Home,
        SDL_Keycode.SDLK_END => KeyCode.End,
        SDL_Keycode.SDLK_APPLICATION => KeyCode.Menu,
        SDL_Keycode.SDLK_V when Shortcut(key) => KeyCode.Paste,
        SDL_Keycode.SDLK_C when Shortcut(key) => KeyCode.Copy,
        SDL_Keycode.SDLK_X when Shortcut(key) => KeyCode.Cut,
        SDL_Keycode.SDLK_A when Shortcut(key) => KeyCode.SelectAll,
        _ => null,
    };

    /// <summary>Where the display does not hold the swap back, sleeping does; a little early, so as never to miss a refresh.</summary>
    void Pace(long frameStart)
    {
        float rate = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : window.RefreshRate;
        // At 60 frames a second the budget is 0.98 / 60 s, about 16.3 ms: a frame that took 5 ms
        // sleeps about 11.3 ms, and one that the swap held for 16.7 ms does not sleep.
        var spare = TimeSpan.FromSeconds(0.98 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero)
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    closed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
                    or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                    window.FollowScale();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.QueuePress(window.ToScreen(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.QueueRelease(window.ToScreen(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Input.QueueMove(window.ToScreen(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    Input.QueueWheel(window.ToScreen(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(next.key) is { } key:
                    Input.QueueKey(key, (next.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    Input.QueueText(next.text.GetText() ?? "");
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                    Input.QueueComposition(next.edit.GetText() ?? "");
                    break;
            }
        }
    }

    void SetPaused(bool paused)
    {
        if (paused)
            Input.QueueCancel();
        sound?.SetPaused(paused);
        Loop.SetPaused(paused);
    }

    /// <summary>Tells the desktop what the engine now wants of it: the keyboard for a text field, and no screen saver.</summary>
    void FollowEngine()
    {
        if (typing != (TextField.Focused != null))
        {
            // Flipped before the call, so one change of focus state leads to one start or stop.
            typing = !typing;
            if (TextField.Focused is { } field)
                StartTyping(field.Transform);
            else
                SDL_StopTextInput(window.Handle);
        }

        // The assignment inside the condition flips the flag, and its new value picks the call.
        if (keepingAwake != (Screen.SleepTimeout == Screen.NeverSleep))
            _ = (keepingAwake = !keepingAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    void StartTyping(Transform field)
    {
        // ToWindow turns y over, so the field's top edge gives the smaller window y and the
        // subtraction below a positive height. At scale 2, edges at 300 and 260 lie 80 window
        // units apart. SDL uses the area to place the input method's own windows.
        var corner = window.ToWindow(field.LocalToScreen(new(field.Rect.X, field.Rect.Top)));
        var size = window.ToWindow(field.LocalToScreen(new(field.Rect.Right, field.Rect.Y))) - corner;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }
}
