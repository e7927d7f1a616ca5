using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bunting.Desktop;

/// <summary>
/// The Linux sound library writes its complaints to the terminal, eight lines of them on a machine without a sound card.
/// Its handler is replaced, so that they go to the game's log as one short line each.
/// </summary>
static unsafe class AlsaMessages
{
    const string Library = "libasound.so.2";

    static bool quietened;

    /// <summary>Takes the library's messages, if the library is there. Call before the sound device is opened.</summary>
    public static void Quieten()
    {
        if (quietened || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
            return;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void>, int>)export;
        quietened = setHandler(&Note) == 0;
    }

    // The library passes the message's arguments after its format, which are not read here: where it came from is enough.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Note(IntPtr file, int line, IntPtr function, int error, IntPtr format) =>
        Log.Info($"Sound library: {Marshal.PtrToStringUTF8(function)} at {Marshal.PtrToStringUTF8(file)}:{line}, error {error}");
}
