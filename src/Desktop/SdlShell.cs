/*
 * Serves clipboard and links through SDL; a null clipboard reads as empty text, and a link that
 * fails only logs a warning.
 */
using Qorvel.Engine;
using Qorvel.Host.Devices;
using static SDL.SDL3;

namespace Qorvel.Desktop;

internal sealed class SdlShell : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"A link could not be opened: {SDL_GetError()}");
    }
}
