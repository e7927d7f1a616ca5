/*
 * Reads picture files into textures and sprites, and stores icons as PNG. TryLoadSprite builds on
 * TryLoad, which reads and decodes under Utils.Guard, so an exception there ends as a logged
 * false. The two icon methods take their path from the same ConstSettings lookup, so an icon
 * cached under an alias is found again under it.
 */
using System.Diagnostics.CodeAnalysis;

namespace QRV;

/// <summary>Reads and caches downloaded pictures.</summary>
public static class Texture2DUtils
{
    static SafeFiles Files => Runtime.Platform.Files;

    public static Texture? Create(byte[] data) => Texture.Decode(data);

    public static byte[] EncodeToPNG(this Texture texture) => texture.ToPng();

    public static byte[] EncodeToJPG(this Texture texture) => texture.ToJpeg();

    public static bool TryLoad(string path, [NotNullWhen(true)] out Texture? result)
    {
        // A lambda cannot capture an out parameter, so the texture passes through this local,
        // which stays null if the read throws.
        Texture? texture = null;
        Utils.Guard("Read texture", () => texture = Files.Exists(path) ? Create(Files.ReadBytes(path)) : null);
        result = texture;
        return result is not null;
    }

    /// <summary>A file that is there but is no picture is deleted.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Sprite? result)
    {
        result = null;
        // A missing file leaves here, before the error log and the deletion below.
        if (path is null || !Files.Exists(path))
            return false;

        if (TryLoad(path, out var texture))
        {
            result = Sprite.Of(texture, Path.GetFileNameWithoutExtension(path));
            return true;
        }
        Log.Error("Can't read content at " + path);
        Utils.Guard("Delete corrupted cache", () => Files.Delete(path));
        return false;
    }

    public static bool TryLoadIconFor(string alias, [NotNullWhen(true)] out Sprite? result) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out result);

    public static void CacheLikeIconFor(string alias, Texture icon)
    {
        // Without a path nothing is stored; encoding runs inside the guard too, so its failure is
        // also only logged.
        if (ConstSettings.GetStorageIconPath(alias) is { } path)
            Utils.Guard("Save Icon.", () => Files.Write(path, icon.ToPng()));
    }
}
