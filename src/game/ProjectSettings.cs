using QRV.Audio;

namespace Bunting.Game;

/// <summary>The project settings that Bunting ships with.</summary>
public static class ProjectSettings
{
    /// <summary>Makes these the framework's settings, optionally with another first scene.</summary>
    public static void Install(string? firstScene = null)
    {
        DataAssets.Define(QRVSettings.AssetPath, () => Create(firstScene ?? nameof(Scenes.MainMenu)));
        QRVSettings.Init();
    }

    static QRVSettingsData Create(string firstScene)
    {
        var settings = new QRVSettingsData { first_scene_name = firstScene };

        // Effects, voices, music and ambience. The clips are balanced when they are rendered, so no group is turned down.
        var plain = new AudioGroupSettings(isMusicLike: false, isSoloGroup: false, volume_multiplier: 1);
        settings.audio_groups = [plain, plain, plain with { isMusicLike = true, isSoloGroup = true }, plain];
        settings.click_btn_sound = SoundNames.RoundButtonClick;
        settings.localized_local_storage = settings.available_languages;
        settings.locale_text_format = TextFormat.JsonSingleRoot;
        settings.localized_text_path = new PathInfo("text/", "");
        return settings;
    }
}
