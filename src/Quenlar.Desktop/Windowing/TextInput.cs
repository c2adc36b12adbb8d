/*
 * Switches SDL's text input on and off to match Keyboard.WantsText, and hands what is typed to
 * Keyboard.Type. Handle drops its events while the input is off, so FollowFocusedField has to run
 * whenever the focus may have changed.
 */
using Quenlar.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Quenlar.Desktop.Windowing;

/// <summary>Passes typed text on while an input field asks for it.</summary>
internal sealed unsafe class TextInput(GlWindow window)
{
    private bool _isOn;

    public void FollowFocusedField()
    {
        if (_isOn != Keyboard.WantsText)
        {
            _isOn = !_isOn;
            _ = _isOn ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }
    }

    public void Handle(in SDL_Event e)
    {
        // Backspace and Enter arrive as key presses and not as text, so they are turned into
        // characters here.
        var text = e.Type switch
        {
            SDL_EventType.SDL_EVENT_TEXT_INPUT => e.text.GetText(),
            SDL_EventType.SDL_EVENT_KEY_DOWN => e.key.key switch
            {
                SDL_Keycode.SDLK_BACKSPACE => Keyboard.Backspace.ToString(),
                SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Keyboard.Enter.ToString(),
                _ => null,
            },
            _ => null,
        };
        if (_isOn && text is not null)
        {
            Keyboard.Type(text);
        }
    }
}
