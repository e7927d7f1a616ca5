using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bunting.Desktop;

/// <summary>
/// Left to itself Xlib ends the process at a refused request, as when OpenGL has no driver, before we can say why.
/// </summary>
static unsafe class XErrors
{
    /// <summary>Lets a refused request fail like any other call. To be called before the display is opened.</summary>
    public static void Tolerate()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return;
        var setHandler = (delegate* unmanaged[Cdecl]<void*, void*>)NativeLibrary.GetExport(library, "XSetErrorHandler");
        setHandler((delegate* unmanaged[Cdecl]<void*, void*, int>)&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Ignore(void* display, void* error) => 0;
}
