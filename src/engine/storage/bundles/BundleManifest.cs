using System.Text;

namespace Bunting.Engine.Storage.Bundles;

/// <summary>
/// The list of a server's bundles, carried as the entry "manifest.tsv" of a bundle: per line a bundle's file name,
/// its version hash and, optionally, the SHA-256 digest that its bytes must have.
/// </summary>
public sealed class BundleManifest
{
    public const string EntryName = "manifest.tsv";

    readonly Dictionary<string, (BundleHash Hash, string? Digest)> bundles;

    BundleManifest(Dictionary<string, (BundleHash, string?)> bundles) => this.bundles = bundles;

    /// <summary>The bundles' file names, in the manifest's order.</summary>
    public IEnumerable<string> GetAllAssetBundles() => bundles.Keys;

    /// <summary>The version hash of a bundle; zero for one the manifest does not name.</summary>
    public BundleHash GetAssetBundleHash(string name) => bundles.TryGetValue(name, out var entry) ? entry.Hash : default;

    /// <summary>The digest a bundle's bytes must have, or null when the manifest gives none.</summary>
    public string? GetDigest(string name) => bundles.TryGetValue(name, out var entry) ? entry.Digest : null;

    /// <summary>The bytes of a manifest bundle's table.</summary>
    public static byte[] Write(IEnumerable<(string Name, BundleHash Hash, string? Digest)> lines) => Encoding.UTF8.GetBytes(
        string.Concat(lines.Select(line => $"{line.Name}\t{line.Hash}" + (line.Digest is null ? "" : "\t" + line.Digest) + "\n")));

    /// <summary>Reads the table of a manifest bundle, or says why it is refused.</summary>
    public static bool TryRead(Bundle bundle, out BundleManifest? manifest, out string error)
    {
        manifest = null;
        if (!bundle.TryGetEntry(EntryName, out var bytes))
        {
            error = $"it has no {EntryName}";
            return false;
        }

        var read = new Dictionary<string, (BundleHash, string?)>(StringComparer.Ordinal);
        var number = 0;
        foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n'))
        {
            number++;
            if (line.Length == 0)
                continue;
            var fields = line.TrimEnd('\r').Split('\t');
            if (fields.Length is < 2 or > 3 || Bundle.RefuseFileName(fields[0]) is not null
                || !BundleHash.TryParse(fields[1], out var hash)
                || (fields.Length == 3 && (fields[2].Length != 64 || !fields[2].All(char.IsAsciiHexDigit))))
            {
                error = $"line {number} is not a file name, a hash and an optional digest";
                return false;
            }
            if (!read.TryAdd(fields[0], (hash, fields.Length == 3 ? fields[2].ToLowerInvariant() : null)))
            {
                error = $"line {number} names {fields[0]} twice";
                return false;
            }
        }

        (manifest, error) = (new BundleManifest(read), "");
        return true;
    }
}
