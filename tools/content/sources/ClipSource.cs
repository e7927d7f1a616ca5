using System.Security.Cryptography;
using System.Text;

namespace Bunting.Tools.Content;

/// <summary>What one Ogg file is rendered from.</summary>
abstract class ClipSource(string name, string folder, string origin, string text)
{
    protected const string CommonFolder = "common";

    readonly byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{name}\n{text}"));

    public string Name => name;

    /// <summary>"common", or the language of a spoken line.</summary>
    public string Folder => folder;

    /// <summary>The file and line of the definition.</summary>
    public string Origin => origin;

    /// <summary>The clip's file, from the clips folder.</summary>
    public string File => Path.Combine(folder, name + ".ogg");

    /// <summary>Stored in the clip itself: with no shared manifest, branches that add sounds never conflict.</summary>
    public string Fingerprint => Convert.ToHexStringLower(hash, 0, 8);

    /// <summary>The Vorbis quality, from -1 to 10.</summary>
    public virtual int Quality => 2;

    /// <summary>Renders the levelled channels.</summary>
    public abstract float[][] Render();

    /// <summary>The same source always gives the same sound.</summary>
    protected Random NewRandom() => new(BitConverter.ToInt32(hash));
}
