/*
 * Builds a path from a root, folders for platform and version, and a file name made of the
 * language in lower case plus the postfix. The root is the prefix, or the global storage setting,
 * looked up at each call, when the prefix is "main". GetRoot makes it null for a language in local
 * storage, and Path then falls back to the local content folder. PathResource leaves out the
 * platform and version folders and joins root and file name directly.
 */
namespace QRV;

/// <summary>
/// Turns a storage root and a file name into the path or address of a resource, by platform, version and language.
/// </summary>
public sealed record PathInfo
{
    public const string postfix_bundles = "Bundles";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    public const string separator = "/";
    public const string main_project_folder = "main";
    /// <summary>
    /// Marks that no version folder is wanted; 0 cannot serve, since the settings read it as the
    /// application's own version number.
    /// </summary>
    public const uint without_version_folder = uint.MaxValue;

    public PathInfo(string prefix, string postfix)
    {
        this.prefix = prefix;
        this.postfix = postfix;
    }

    public PathInfo(string postfix, bool unique = true)
        : this(unique ? "" : main_project_folder, postfix)
    {
    }

    /// <summary>A local folder, an address, empty, or "main" for the settings' global storage.</summary>
    public string prefix { get; set; }

    public string postfix { get; set; }

    string Storage => IsUnique() ? prefix : QRVSettings.settings.global_bundle_storage_path;

    public static string GetPlatformFolderName() => GetPlatformFolderName(Runtime.Platform.Kind);

    public static string GetPlatformFolderName(PlatformKind platform) => platform switch
    {
        PlatformKind.MacOS => osx_standalone_unified,
        PlatformKind.Windows => windows_standalone_unified,
        PlatformKind.IOS => ios_unified,
        PlatformKind.Android => android_unified,
        _ => platform.ToString(),
    } + postfix_bundles;

    public bool IsUnique() => prefix != main_project_folder;

    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    /// <summary>Null for a language that ships with the game.</summary>
    public string? GetRoot(Languages.Language lang = Languages.Language.None, bool allow_local_lang = true) =>
        allow_local_lang && Languages.IsLocalStorage(lang) ? null : Storage;

    public bool IsHttps(Languages.Language lang = Languages.Language.None, bool allow_local_lang = true) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) == true;

    /// <summary>
    /// Anything but an https root counts as local, an empty or null one included.
    /// </summary>
    public bool IsLocal(Languages.Language lang = Languages.Language.None, bool allow_local_lang = true) =>
        !IsHttps(lang, allow_local_lang);

    public string Path(Languages.Language lang = Languages.Language.None) =>
        Path(lang, GetPlatformFolderName(), QRVSettings.settings.global_assets_version_folder);

    public string Path(Languages.Language lang, string platform, string version) =>
        Path(lang, ContentFolder.Root, platform, version);

    public string Path(Languages.Language lang, string local_root, string platform, string version, bool allow_local_lang = true)
    {
        var root = GetRoot(lang, allow_local_lang);
        // An empty root leads to the folder under local_root, without a version. A set root must
        // end in its own separator, as none is added: "cdn/" with "AndroidBundles", version "5"
        // and postfix ".bin" gives "cdn/AndroidBundles/5/english.bin" for English.
        var folder = string.IsNullOrEmpty(root)
            ? Folder(local_root) + Folder(platform)
            : root + platform + separator + Folder(version);
        return folder + FileName(lang);
    }

    /// <summary>The storage; for a resource that ships with the game, only its last folder.</summary>
    public string GetRootForResource(Languages.Language lang, bool allow_local_lang = true, bool force_local = false)
    {
        var storage = Storage;
        if (!force_local && !(allow_local_lang && Languages.IsLocalStorage(lang)))
            return storage;

        // For "data/texts/" the last slash is at 10 and the one before it at 4, so "texts/"
        // remains. With fewer than two slashes the whole storage is returned.
        var last = storage.LastIndexOf('/');
        return last > 0 ? storage[(storage.LastIndexOf('/', last - 1) + 1)..] : storage;
    }

    public string PathResource(Languages.Language lang, bool allow_local_lang = true, bool force_local = false) =>
        GetRootForResource(lang, allow_local_lang, force_local) + FileName(lang);

    public override string ToString() => GetRoot() + postfix;

    string FileName(Languages.Language lang) =>
        (lang == Languages.Language.None ? "" : lang.ToString().ToLowerInvariant()) + postfix;

    static string Folder(string name) => string.IsNullOrEmpty(name) ? "" : name + separator;
}
