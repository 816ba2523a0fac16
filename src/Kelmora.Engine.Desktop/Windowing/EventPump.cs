using SDL;
using static SDL.SDL3;

namespace Kelmora.Engine.Desktop;

/// <summary>Hands the window's events to a world: the mouse is the finger, and minimising is going to the background.</summary>
sealed unsafe class EventPump(NativeWindow window, World world)
{
    const SDL_Keymod ShortcutModifiers = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    bool typing;

    public EventPump Started()
    {
        world.Input.Clipboard = new SystemClipboard();
        return this;
    }

    public void Pump()
    {
        world.Input.PixelScale = Letterbox.Fit(window.PixelSize).Width / Canvas.Width;
        FollowFocus();
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    world.QuitRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    world.SetBackground(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    world.SetBackground(false);
                    break;
                default:
                    if (Translate(next) is { } input)
                        world.Input.Send(input);
                    break;
            }
        }
    }

    InputEvent? Translate(in SDL_Event next) => next.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerDown(window.ToCanvas(next.button.x, next.button.y), next.button.clicks),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new PointerUp(window.ToCanvas(next.button.x, next.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new PointerMove(window.ToCanvas(next.motion.x, next.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new Wheel(window.ToCanvas(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new TextTyped(next.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN => new KeyPressed(SDL_GetKeyName(next.key.key) ?? "", ModifiersOf(next.key.mod)),
        SDL_EventType.SDL_EVENT_KEY_UP => new KeyReleased(SDL_GetKeyName(next.key.key) ?? ""),
        _ => null,
    };

    static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)

        // Some keyboards type with AltGr, which Windows reports as Ctrl and Alt together: that is typing, not a shortcut.
        | ((held & ShortcutModifiers) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0 ? KeyModifiers.Control : KeyModifiers.None);

    /// <summary>The desktop's clipboard, which other programs share.</summary>
    sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_HasClipboardText() ? SDL_GetClipboardText() ?? "" : "";
            set => SDL_SetClipboardText(value);
        }
    }

    /// <summary>Text input is on only while a field wants it, because it can raise an on-screen keyboard or an input method.</summary>
    void FollowFocus()
    {
        if (typing == world.Input.Focused is not null)
            return;
        typing = !typing;
        _ = typing ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }
}
