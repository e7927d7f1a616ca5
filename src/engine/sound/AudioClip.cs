namespace Bunting.Engine.Sound;

/// <summary>
/// A named Ogg recording. Listing one reads nothing; its length comes from its headers, its samples only when heard.
/// </summary>
public sealed class AudioClip
{
    const string Extension = ".ogg";

    OggInfo? info;

    AudioClip(string name, string? file, OggInfo? known)
    {
        Name = name;
        File = file;
        info = known;
    }

    /// <summary>The file name without its extension.</summary>
    public string Name { get; }

    /// <summary>Seconds at normal pitch; 0 for a file that cannot be read.</summary>
    public float Length => Info.Seconds;

    internal string? File { get; }

    internal OggInfo Info => info ??= OggInfo.Read(File!);

    /// <summary>
    /// The clips of a content folder such as "sounds/clips/en", in name order; none when the folder is missing.
    /// </summary>
    public static IReadOnlyList<AudioClip> LoadAll(string folder)
    {
        var path = ContentFolder.PathOf(folder);
        return Directory.Exists(path)
            ? [.. Directory.EnumerateFiles(path, "*" + Extension).Order(StringComparer.Ordinal).Select(FromFile)]
            : [];
    }

    /// <summary>The clip in an Ogg file anywhere on disk.</summary>
    public static AudioClip FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), path, null);

    /// <summary>A clip that takes its time and is never heard.</summary>
    public static AudioClip Silence(string name, float seconds) =>
        new(name, null, new OggInfo(Mixer.SampleRate, 1, (long)Math.Round(seconds * (double)Mixer.SampleRate)));

    public override string ToString() => Name;
}
