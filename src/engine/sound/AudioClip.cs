namespace Bunting.Engine.Sound;

/// <summary>
/// A named Ogg recording. Listing one reads nothing; its length comes from its headers, its samples only when heard.
/// </summary>
public sealed class AudioClip
{
    const string Extension = ".ogg";

    OggInfo? info;

    AudioClip(string name, string? file, OggInfo? known, byte[]? bytes = null)
    {
        Name = name;
        File = file;
        info = known;
        this.bytes = bytes;
    }

    readonly byte[]? bytes;

    /// <summary>The file name without its extension.</summary>
    public string Name { get; }

    /// <summary>Seconds at normal pitch; 0 for a file that cannot be read.</summary>
    public float Length => Info.Seconds;

    internal string? File { get; }

    internal OggInfo Info => info ??= bytes is null ? OggInfo.Read(File!) : OggInfo.Read(Name, bytes);

    /// <summary>Whether there is anything to hear: a file or bytes held in memory.</summary>
    internal bool HasData => File is not null || bytes is not null;

    /// <summary>The recording's bytes, from memory or from its file.</summary>
    internal Stream OpenData() => bytes is null ? System.IO.File.OpenRead(File!) : new MemoryStream(bytes, writable: false);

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

    /// <summary>The clip in Ogg bytes held in memory, such as an entry of a downloaded bundle.</summary>
    public static AudioClip FromBytes(string name, byte[] bytes) => new(name, null, null, bytes);

    /// <summary>A clip that takes its time and is never heard.</summary>
    public static AudioClip Silence(string name, float seconds) =>
        new(name, null, new OggInfo(Mixer.SampleRate, 1, (long)Math.Round(seconds * (double)Mixer.SampleRate)));

    public override string ToString() => Name;
}
