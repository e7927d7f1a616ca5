using System.Runtime.InteropServices;

namespace Bunting.Engine.Storage;

/// <summary>
/// Puts a folder's list of names on the disk, so that a file renamed into it is still there after a loss of power, and not
/// only after a killed process. Windows cannot open a folder for this, and there the rename is left to the system.
/// </summary>
static partial class FolderFlush
{
    // Read only, and closed in any program that the game may start meanwhile.
    static int Flags => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>False when the folder could not be flushed.</summary>
    public static bool TryFlush(string folder)
    {
        if (OperatingSystem.IsWindows())
            return true;
        var handle = Open(folder, Flags);
        if (handle < 0)
            return false;
        try
        {
            return Sync(handle) == 0;
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
