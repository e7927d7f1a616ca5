/*
 * Gives the settings their default values, so a new instance can serve when QRVSettings finds no
 * stored record. QRVSettings hands the same instance to its readers, so a changed field is seen by
 * all of them. The version properties are computed from custom_global_assets_version at each read,
 * and PathInfo uses the folder form when it builds paths.
 */
using System.Globalization;
using QRV.Audio;

namespace QRV;

/// <summary>The project settings record, with the framework's defaults.</summary>
public sealed class QRVSettingsData
{
    public string android_policy_url = "";
    public string ios_policy_url = "";
    public string android_terms_url = "";
    public string ios_terms_url = "";
    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;
    public Languages.Language audio_standard_lang = Languages.Language.Russian;

    /// <summary>
    /// Positions are the group ids of AudioGroupSettings: 0 is FX, 1 VOICE and 2 MUSIC, so the
    /// order must not change.
    /// </summary>
    public AudioGroupSettings[] audio_groups =
    [
        new(isMusicLike: false, isSoloGroup: false, volume_multiplier: 0.8f),
        new(isMusicLike: false, isSoloGroup: false, volume_multiplier: 1),
        new(isMusicLike: true, isSoloGroup: true, volume_multiplier: 0.3f),
    ];

    public bool scene_loader_debug;
    public float transition_duration = 0.5f;
    public string first_scene_name = "MainMenu";
    public string video_player_scene_name = "VideoPlayer";
    public TransitionMethod transition_method = TransitionMethod.Tween;
    public Languages.Language[] available_languages = [Languages.Language.English, Languages.Language.Russian];
    public Languages.Language[] localized_local_storage = [];
    public TextFormat locale_text_format = TextFormat.none;
    public PathInfo localized_text_path = new("LanguageText/Text", "");
    public bool asset_bundle_storage_enabled;
    public string global_bundle_storage_path = "";
    public uint custom_global_assets_version = PathInfo.without_version_folder;
    public PathInfo[] asssetbundle_pathes = [];
    public bool experimental_logic;
    public bool portrait_orientation_only;
    public bool static_awake_initialization = true;
    public StoreAddresses store_addresses = new();

    /// <summary>
    /// The value 0 takes the number from the application version, so 2.10.3 gives 2103; a custom 7
    /// stays 7.
    /// </summary>
    public uint global_assets_version => custom_global_assets_version switch
    {
        PathInfo.without_version_folder => 1,
        0 => ConstSettings.GetVersionNumber(),
        var custom => custom,
    };

    /// <summary>
    /// Empty text makes PathInfo add no folder, where the number alone would give "1".
    /// </summary>
    public string global_assets_version_folder => custom_global_assets_version == PathInfo.without_version_folder
        ? ""
        : global_assets_version.ToString(CultureInfo.InvariantCulture);
}
