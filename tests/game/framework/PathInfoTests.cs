/*
 * Checks how PathInfo builds an address from the settings, the platform and the language. Russian
 * is listed as local, so it resolves to the content folder, while English goes to the remote
 * storage path.
 */
using Language = QRV.Localization.Languages.Language;

namespace Bunting.Tests.Game.Framework;

public sealed class PathInfoTests
{
    [Fact]
    public void Remote_paths_carry_platform_and_version_and_local_ones_lie_in_the_content_folder() => Isolated.Run(() =>
    {
        using var world = new TestWorld(new PlatformInfo { Kind = PlatformKind.Android, Version = "1.2.3" });
        var settings = QRVSettings.settings;
        settings.global_bundle_storage_path = "https://example.test/texts/";
        settings.localized_local_storage = [Language.Russian];
        var voice = new PathInfo("/voice", unique: false);

        Assert.Equal("https://example.test/texts/AndroidBundles/english/voice", voice.Path(Language.English));
        // Setting this to 0 brings in the game's own version without its dots: 1.2.3 becomes the
        // folder 123. The local path stays without one.
        settings.custom_global_assets_version = 0;
        Assert.Equal("https://example.test/texts/AndroidBundles/123/english/voice", voice.Path(Language.English));
        Assert.Equal(ContentFolder.Root + "/AndroidBundles/russian/voice", voice.Path(Language.Russian));
        Assert.Equal("texts/russian/voice", voice.PathResource(Language.Russian));
    });
}
