/*
 * Opens addresses through SDL; a failure is logged with SDL's error text and returned as false,
 * not thrown.
 */
using static SDL.SDL3;

namespace Tamsolt.Desktop.Services;

internal sealed class SystemShell : IShell
{
    public bool TryOpen(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;

        Log.Warning($"Could not open {address}: {SDL_GetError()}");
        return false;
    }
}
