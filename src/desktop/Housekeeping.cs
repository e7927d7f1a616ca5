using System.Runtime;
using System.Runtime.InteropServices;

namespace Bunting.Desktop;

/// <summary>Keeps the process quick to start and small.</summary>
public static partial class Housekeeping
{
    static readonly bool HasGnuAllocator = OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    /// <summary>Has other cores compile what the last run needed and load the game, while this one opens the window.</summary>
    public static void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(Runtime.Platform.Files.CacheFolder);
        ProfileOptimization.StartProfile("startup.profile");

        // The first transition looks through every type of the game for its scene offers.
        _ = Task.Run(typeof(Game.Startup).Assembly.GetTypes);
    }

    /// <summary>Hands what is unused back to the system. It takes a frame or two, so it belongs behind a fade.</summary>
    internal static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Textures come and go in all sizes, and the holes that they leave would stay resident.
        if (HasGnuAllocator)
            _ = TrimNativeHeap(0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint spare);
}
