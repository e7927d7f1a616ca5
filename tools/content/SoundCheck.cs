/*
 * Builds the list of complaints about the committed clips. The library's own problems come first,
 * then orphaned files, then at most one fault for each clip. Decoding runs in parallel, but the
 * loop takes the results one at a time in library order, so the duplicate check can use a plain
 * dictionary.
 */
namespace Bunting.Tools.Content;

/// <summary>Checks the committed clips against their sources, with none of the rendering tools.</summary>
static class SoundCheck
{
    const double SilentBelowDecibels = -45;
    const double ClippingAboveDecibels = -1;

    public static List<string> Problems(SoundLibrary library)
    {
        List<string> problems = [.. library.Problems];
        problems.AddRange(library.Orphans().Select(path => $"{Path.GetRelativePath(library.ClipsFolder, path)} has no source"));

        Dictionary<string, ClipSource> heard = [];
        var decoded = library.Clips.AsParallel().AsOrdered().Select(clip => (clip, OggFile.Decode(library.PathOf(clip))));
        foreach (var (clip, file) in decoded)
        {
            // The first matching arm wins, and a clip enters heard only after passing the tests
            // above it.
            var fault = file switch
            {
                null => "is missing or unreadable; run ./dev content",
                _ when file.Fingerprint != clip.Fingerprint => "is stale; run ./dev content",
                { PeakDecibels: < SilentBelowDecibels } => "is silent",
                { PeakDecibels: > ClippingAboveDecibels } => "is clipping; lower its level",
                _ when !heard.TryAdd(file.SoundHash, clip) => $"is the same sound as {heard[file.SoundHash].File}",
                _ => null,
            };
            if (fault != null)
                problems.Add($"{clip.Origin}: {clip.File} {fault}");
        }
        return problems;
    }
}
