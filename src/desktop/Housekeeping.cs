using System.Runtime;
using System.Runtime.InteropServices;
using Game.Scripts.Game.GameProgress.Services;

namespace Bunting.Desktop;

/// <summary>Keeps the process quick to start and small.</summary>
public static partial class Housekeeping
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int SpareHeapBytes = 8 << 20;
    const int MappedFromBytes = 128 << 10;

    static readonly bool HasGnuAllocator = OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    /// <summary>
    /// Has other cores compile what the last run of its kind needed and load the game, while this one opens the window.
    /// </summary>
    /// <param name="drawn">Whether the run has a window. One without needs other code, and keeps a profile of its own.</param>
    public static void CompileAhead(bool drawn = true)
    {
        ProfileOptimization.SetProfileRoot(Runtime.Platform.Files.CacheFolder);
        ProfileOptimization.StartProfile(drawn ? "startup.profile" : "headless.profile");

        // The first transition looks through every type of the game for its scene offers, and the first save of a run writes
        // the player's record and the settings: each would cost the main thread a few milliseconds of loading code.
        _ = Task.Run(typeof(Game.Startup).Assembly.GetTypes);
        _ = Task.Run(SaveLoadService.PrepareWriter);
        _ = Task.Run(Prefs.PrepareWriter);
    }

    /// <summary>Gives each large texture pages of its own, which go back to the system with it.</summary>
    internal static void KeepTexturesOffTheHeap()
    {
        if (!HasGnuAllocator)
            return;

        // Software OpenGL takes and frees many blocks of 64 KB in every frame. Those must stay on a heap that does not shrink.
        _ = SetAllocatorOption(MapThresholdOption, MappedFromBytes);
        _ = SetAllocatorOption(TrimThresholdOption, SpareHeapBytes);
    }

    /// <summary>Hands what is unused back to the system. It takes a frame or two, so it belongs behind a fade.</summary>
    internal static void ReturnMemory()
    {
        // A collection moves what it keeps up one generation only, and the new scene is young. Aged by one first, all of it is
        // old when the old generation's allowance is set, so it is not counted against that allowance at the scene's first
        // collection in play, which would then be a full one.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        TrimNativeHeap();
    }

    /// <summary>
    /// Hands the pages that the C library's heap holds unused back to the system: small textures and the drawing library's
    /// buffers come and go in all sizes, and the holes that they leave would stay resident. It takes well under a millisecond.
    /// </summary>
    internal static void TrimNativeHeap()
    {
        if (HasGnuAllocator)
            _ = TrimNativeHeap(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeap(nuint spare);
}
