using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>The clipboard that the game shares with other programs.</summary>
sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
