/*
 * Deletes clips that no longer have a source, then renders in parallel those whose stored
 * fingerprint differs from the source's. Failures are gathered, so one bad sound does not stop the
 * others.
 */
using System.Collections.Concurrent;

namespace Bunting.Tools.Content;

/// <summary>Brings the clips folder into line with the sources.</summary>
static class SoundBuilder
{
    /// <summary>Renders the missing and stale clips, deletes the orphans, and returns what could not be rendered.</summary>
    public static List<string> Build(SoundLibrary library, TextWriter output)
    {
        foreach (var orphan in library.Orphans())
        {
            File.Delete(orphan);
            output.WriteLine($"removed  {Path.GetRelativePath(library.ClipsFolder, orphan)}");
        }

        ConcurrentBag<string> failures = [];
        // Without buffering, workers take one clip at a time, so none waits in a batch behind a
        // long render.
        var clips = Partitioner.Create(library.Clips, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(clips, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, clip =>
        {
            var path = library.PathOf(clip);
            // A missing or unreadable clip gives null, which does not match, so it is rendered.
            // The return ends the work on this clip only.
            if (OggFile.FingerprintOf(path) == clip.Fingerprint)
                return;
            try
            {
                var channels = clip.Render();
                OggFile.Write(path, channels, clip.Quality, clip.Fingerprint);
                output.WriteLine($"rendered {clip.File} {(double)channels[0].Length / Samples.Rate:F1}s");
            }
            catch (IOException failure)
            {
                failures.Add($"{clip.Origin}: {failure.Message}");
            }
        });
        // Threads finish in no fixed order, so sorting keeps the report steady.
        return [.. failures.Order()];
    }
}
