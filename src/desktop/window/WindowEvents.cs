/*
 * Drains SDL's event queue on each Poll and passes pointers, touches, keys and text to the input
 * feed, with positions converted to screen units through the window's letterbox. Closing and
 * minimising are only recorded as flags for the caller to read. Once the queue is empty, Poll also
 * carries state the other way, bringing SDL's text input and screen saver into line with what the
 * engine wants.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Translates the window's events into the engine's input. The left mouse button is a finger.</summary>
public sealed unsafe class WindowEvents(GameWindow window, InputFeed input)
{
    /// <summary>
    /// Just off the screen's bottom left corner, which is (0, 0) in screen units.
    /// </summary>
    static readonly Vector2 nowhere = new(-1, -1);

    // A touch's place in this list is its finger number.
    readonly List<SDL_FingerID?> fingers = [];
    bool mouseDown;
    /// <summary>
    /// The area last given to SDL; null while text input is off.
    /// </summary>
    Rect? textInputArea;

    /// <summary>
    /// Stays true after a close request until KeepOpen withdraws it.
    /// </summary>
    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    public void KeepOpen() => IsClosed = false;

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        FollowTextInput();
        if (Screen.MaySleep != SDL_ScreenSaverEnabled())
            _ = Screen.MaySleep ? SDL_EnableScreenSaver() : SDL_DisableScreenSaver();
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                mouseDown = true;
                input.PointerDown(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                mouseDown = false;
                input.PointerUp(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToScreen(e.motion.x, e.motion.y));
                break;
            // Ignored during a drag, which would otherwise jump to the corner while the button is
            // still held.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !mouseDown:
                input.PointerMove(nowhere);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleTouch(e.tfinger);
                break;

            // A held Escape would back out of every screen and then out of the game.
            case SDL_EVENT_KEY_DOWN when KeyMap.Find(e.key.key, e.key.mod) is { } key && !(key == Key.Escape && e.key.repeat):
                input.KeyDown(key);
                // Shortcuts are released at once, because the key-up lookup below passes no
                // modifiers and so never finds them. This relies on SelectAll and the keys after
                // it in the enum being the shortcuts.
                if (key >= Key.SelectAll)
                    input.KeyUp(key);
                break;
            case SDL_EVENT_KEY_UP when KeyMap.Find(e.key.key, default) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    void HandleTouch(in SDL_TouchFingerEvent touch)
    {
        // A null entry is a free place. Entries are never removed, as that would renumber fingers
        // still down: if finger 0 lifts while 1 stays, the next touch becomes 0.
        if (touch.type == SDL_EVENT_FINGER_DOWN && !fingers.Contains(null))
            fingers.Add(null);
        int finger = fingers.IndexOf(touch.type == SDL_EVENT_FINGER_DOWN ? null : touch.fingerID);
        // The touch has no place in the list, so its down event was not seen or it has already
        // ended.
        if (finger < 0)
            return;

        // Touch coordinates are fractions of the window, so they scale by its pixel size, without
        // the pixel density that mouse positions need.
        var box = window.Letterbox;
        var position = box.ToScreen(new(touch.x * box.WindowWidth, touch.y * box.WindowHeight));
        // Keeps the place while the finger is down and frees it on up or cancel.
        fingers[finger] = touch.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION ? touch.fingerID : null;
        if (touch.type == SDL_EVENT_FINGER_DOWN)
            input.PointerDown(position, finger);
        else if (touch.type == SDL_EVENT_FINGER_MOTION)
            input.PointerMove(position, finger);
        else if (touch.type == SDL_EVENT_FINGER_UP)
            input.PointerUp(position, finger);
        else
            input.PointerCancel(position, finger);
    }

    Vector2 ToScreen(float x, float y) => window.Letterbox.ToScreen(new Vector2(x, y) * window.PixelDensity);

    // Text input is on only while a field has the focus; an input method puts its candidates beside the area.
    void FollowTextInput()
    {
        if (input.TextInputArea == textInputArea)
            return;

        textInputArea = input.TextInputArea;
        if (textInputArea is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // ToWindow gives pixels, while SDL expects window coordinates, hence the division.
        var min = window.Letterbox.ToWindow(area.Min) / window.PixelDensity;
        var max = window.Letterbox.ToWindow(area.Max) / window.PixelDensity;
        // Window y grows downwards, so the area's Max is the top edge: min.Y 600 and max.Y 560
        // give y 560 and height 40.
        var rect = new SDL_Rect { x = (int)min.X, y = (int)max.Y, w = (int)(max.X - min.X), h = (int)(min.Y - max.Y) };
        SDL_SetTextInputArea(window.Handle, &rect, 0);
        SDL_StartTextInput(window.Handle);
    }
}
