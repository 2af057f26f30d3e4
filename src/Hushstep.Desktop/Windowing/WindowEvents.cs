/*
 * Drains SDL's event queue and turns the events it knows into calls on the world's application and
 * input; other types are dropped. Pump takes waiting events in order and Handle sorts them by
 * type. Mouse positions pass through Letterbox.ToScreen with the window and screen sizes of that
 * moment, so the world gets game pixels with y counted upwards. No state is kept here between
 * events, and Await leaves the event it wakes for in the queue, for Pump to take.
 */
using Hushstep.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Hushstep.Desktop.Windowing;

/// <summary>Passes what happens to the window on to the world, event by event, so that no click is too short.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, World world)
{
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Sleeps until there is an event to pump, or the time is up.</summary>
    public static void Await(TimeSpan limit) => SDL_WaitEventTimeout(null, (int)limit.TotalMilliseconds);

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Application.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                world.Application.SetPaused(true);
                break;
            // Either event can end a minimised state. SetPaused ignores a value it already has, so
            // maximising a window that was not minimised announces nothing.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                world.Application.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                ReportPointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                ReportButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.ReportScroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                // Keys that KeyOf does not map are dropped. SDL repeats the down event while a key
                // is held, and those repeats are passed on too.
                if (KeyOf(happened.key.scancode) is var key and not Key.None)
                    world.Input.ReportKey(key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Input.ReportText(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// With a 100 by 100 screen in a 1000 by 500 window, the picture is 500 wide and starts at x
    /// 250, so the mouse at (300, 100) becomes (10, 80). Over the bars the result lies outside the
    /// screen, and it is reported unclamped.
    /// </summary>
    private void ReportPointer(float x, float y) =>
        world.Input.ReportPointer(Letterbox.ToScreen(new Vector2(x, y), world.Screen.Size, window.Size));

    private void ReportButton(in SDL_MouseButtonEvent click)
    {
        if (click.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        // The bars beside the picture are not part of the screen. A release there still ends its press.
        var point = Letterbox.ToScreen(new Vector2(click.x, click.y), world.Screen.Size, window.Size);
        if (click.down && !new Rect(Vector2.Zero, world.Screen.Size).Contains(point))
            return;

        // The pointer goes first, so that it is already at the click's own position when the
        // button changes.
        world.Input.ReportPointer(point);
        var isPrimary = click.Button == SDLButton.SDL_BUTTON_LEFT;
        world.Input.ReportButton(isPrimary ? PointerButton.Primary : PointerButton.Secondary, click.down);
    }

    // By position, so that the four letters lie like arrows on every keyboard layout.
    private static Key KeyOf(SDL_Scancode scancode) => scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        _ => Key.None,
    };
}
