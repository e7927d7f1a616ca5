using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Bunting.Desktop;

/// <summary>The language that the user's system is set to.</summary>
static class SystemLanguage
{
    /// <summary>Its two-letter code; English when the system names none.</summary>
    public static unsafe string Read()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } && Marshal.PtrToStringUTF8((IntPtr)locales[0].language) is { Length: 2 } code
            ? code
            : "en";
    }
}
