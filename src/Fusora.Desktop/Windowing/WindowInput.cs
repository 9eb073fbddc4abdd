/*
 * Turns the window's pending SDL events into calls on the game's input state. Pump first brings
 * SDL's text input into line with what the game wants, then drains the event queue through
 * Deliver, which hands key presses to DeliverKey and converts mouse positions with ToWorld. Events
 * of other kinds are dropped.
 */
using Fusora.Engine.Drawing;
using Fusora.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Fusora.Desktop.Windowing;

/// <summary>Passes the window's mouse, keyboard and text events on to the game.</summary>
internal sealed unsafe class WindowInput(GameWindow window, InputState input)
{
    const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <returns>False when the player has closed the window.</returns>
    public bool Pump()
    {
        // Text input brings up input methods and on-screen keyboards, so it is only on while it is wanted.
        if (input.WantsText != SDL_TextInputActive(window.Handle))
            _ = input.WantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Quitting returns at once, so events queued behind it are not delivered by this call.
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Deliver(next);
        }
        return true;
    }

    void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(ToWorld(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                input.Press(ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                input.Release(ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                DeliverKey(e.key);
                break;
        }
    }

    void DeliverKey(in SDL_KeyboardEvent e)
    {
        switch (e.key)
        {
            // Holding Escape or Back counts as one press, since their repeats match no case;
            // Backspace and Enter have no such guard, so holding them presses again.
            case SDL_Keycode.SDLK_ESCAPE when !e.repeat:
                input.PressKey(Key.Escape);
                break;
            case SDL_Keycode.SDLK_AC_BACK when !e.repeat:
                input.PressKey(Key.Back);
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                input.PressKey(Key.Backspace);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.PressKey(Key.Enter);
                break;
            // Either Ctrl or the GUI key is enough. Pasted text enters through Type, just as typed
            // text does.
            case SDL_Keycode.SDLK_V when input.WantsText && (e.mod & ShortcutKeys) != 0:
                input.Type(SDL_GetClipboardText() ?? "");
                break;
        }
    }

    Vector2 ToWorld(float x, float y)
    {
        // Mouse events come in window coordinates but the viewport is built from pixels, so the
        // point is scaled by the pixel density first: at density 2, (100, 50) becomes (200, 100).
        int width, height;
        SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
        return new Viewport(width, height).ToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));
    }
}
