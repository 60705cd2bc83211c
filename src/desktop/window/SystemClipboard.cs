/*
 * Reads and writes clipboard text through SDL, turning null into an empty string.
 */
using static SDL.SDL3;

namespace Vorlane.Tovalin.Desktop;

/// <summary>The desktop's own clipboard.</summary>
public sealed class SystemClipboard : IClipboard
{
    public string Text { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }
}
