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

        // An effect on top of a spoken line must not clip, and the softest effects must still rise above the ambience.
        var effects = new AudioGroupSettings(isMusicLike: false, isSoloGroup: false, volume_multiplier: 0.6f);
        var voices = effects with { volume_multiplier = 0.85f };
        var music = new AudioGroupSettings(isMusicLike: true, isSoloGroup: true, volume_multiplier: 0.3f);
        var ambience = effects with { volume_multiplier = 0.22f };
        settings.audio_groups = [effects, voices, music, ambience];
        settings.click_btn_sound = SoundNames.RoundButtonClick;
        settings.localized_local_storage = settings.available_languages;
        settings.locale_text_format = TextFormat.JsonSingleRoot;
        settings.localized_text_path = new PathInfo("text/", "");
        return settings;
    }
}
