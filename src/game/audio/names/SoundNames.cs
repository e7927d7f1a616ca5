/*
 * Holds the effects shared across the game, such as interface clicks, steps, applause, ambience
 * and map sounds, and forms one class with the story parts of SoundNames. A caller takes a
 * constant, or an entry of one of the lists, and hands the string to the audio code, which finds
 * and tracks sounds by that name. Because the parts share one scope, a new member needs a name
 * that none of them uses.
 */
namespace Game.Scripts.Game.GameProgress.AssetManagement;

/// <summary>The clip names of the effects. Their odd spellings are the names of the files.</summary>
public static partial class SoundNames
{
    // Interface
    public const string LargePanelOpen = "SFX_large_panel";
    public const string RoundButtonClick = "SFX_round_button";
    public const string BookmarkChoise = "SFX_bookmark_large_panel";
    public const string SidePanelAppearance = "SFX_side_panel";
    public const string SideElementSelection = "SFX_element_selection";
    public const string RoundChangeButton = "SFX_element_change_button";
    public const string WellDonePanelAppearance = "SFX_well_done";
    public const string LocationButtonAppearance1 = "SFX_round_button_appearance_1";
    public const string LocationButtonAppearance2 = "SFX_round_button_appearance_2";
    public const string LocationButtonAppearance3 = "SFX_round_button_appearance_3";
    public const string LocationButtonAppearance4 = "SFX_round_button_appearance_4";
    public const string LocationButtonAppearance5 = "SFX_round_button_appearance_5";
    public const string LocationButtonAppearance6 = "SFX_round_button_appearance_6";
    public const string StartCountdown = "SFX_start_counting";
    /// <summary>
    /// A separate clip from StartCountdown; a caller that wants both has to ask for both.
    /// </summary>
    public const string StartCountdownEnd = "SFX_start_counting_end";
    public const string CoinsAdd = "SFX_coins";
    public const string Scoring = "SFX_scoring";
    public const string PickItem = "SFX_pick_item";
    /// <summary>
    /// WrongBerrie in the park effects has this same value, so stopping either by name in a group
    /// stops the other there.
    /// </summary>
    public const string WrongObject = "SFX_wrong_object";
    public const string ObjectAppearance = "SFX_object_appearance";
    public const string ObjectDisappearance = "SFX_disappearance_object";
    public const string Magic1 = "SFX_magic_1";
    public const string Magic2 = "SFX_magic_2";
    public const string Magic3 = "SFX_magic_3";
    public const string Magic4 = "SFX_magic_4";
    public const string Magic5 = "SFX_magic_5";

    // Steps and applause
    public const string WalkingBeach = "SFX_walking_beach";
    public const string WalkingGrass = "SFX_walking_grass_loop";
    /// <summary>
    /// "wakting" is part of the value; correcting it here alone would break the match with the
    /// clip.
    /// </summary>
    public const string WalkingWood = "SFX_wakting_wood_loop";
    public const string CatsClapping1 = "SFX_cats_clapping_1";
    public const string CatsClapping2 = "SFX_cats_clapping_2";
    public const string CatsClapping3 = "SFX_cats_clapping_3";
    public const string CatsClapping4 = "SFX_cats_clapping_4";
    public const string CatsClapping5 = "SFX_cats_clapping_5";
    /// <summary>
    /// Differs by one letter from CatsClapping, which is the list of five group claps, while this
    /// is a single string.
    /// </summary>
    public const string CatClapping = "SFX_single_clapping";

    // Ambience
    public const string SwampAmbient = "SFX_swamp_ambient";
    /// <summary>
    /// Three of the loops here end in "ambiend_loop", as does the ship's, while the swamp and the
    /// two night clips end in "ambient"; a name can't be worked out from its neighbour.
    /// </summary>
    public const string ParkAmbientLoop = "SFX_park_ambiend_loop";
    public const string BeachAmbient = "SFX_beach_ambiend_loop";
    public const string BeachNightAmbient = "SFX_night_beach_ambient";
    public const string ForestAmbient = "SFX_forest_ambiend_loop";
    public const string ForestNightAmbient = "SFX_night_forest_ambient";
    public const string ShipAnSeaAmbient = "SFX_ship_an_sea_ambiend_loop";

    // Maps
    public const string SpeakerSound = "SFX_speaker_sound";
    public const string ToyCarGoes = "SFX_toy_car_goes";
    public const string BalloonInHand = "SFX_balloon_in_hand";
    public const string InflateBalloon = "SFX_inflate_balloon";
    public const string WhaleDiveDown = "SFX_whale_dive_down";
    public const string WhaleDiveUp = "SFX_whale_dive_up";
    /// <summary>
    /// The value ends without the "n" of the member's name.
    /// </summary>
    public const string WhaleFountain = "SFX_whale_fountai";
    public const string WhaleMovingLoop = "SFX_whale_moving_loop";

    /// <summary>
    /// Five group claps, at indexes 0 to 4; CatClapping is left out.
    /// </summary>
    public static readonly IReadOnlyList<string> CatsClapping =
    [
        CatsClapping1, CatsClapping2, CatsClapping3, CatsClapping4,
        CatsClapping5,
    ];

    /// <summary>
    /// Index i holds clip i + 1, so Magic[0] is Magic1 and Magic[4] is Magic5; index 5 throws.
    /// </summary>
    public static readonly IReadOnlyList<string> Magic = [Magic1, Magic2, Magic3, Magic4, Magic5];

    /// <summary>
    /// Six clips in number order. A caller that steps through them for more than six buttons has to
    /// wrap the index, for example i % Count, which turns 6 into 0.
    /// </summary>
    public static readonly IReadOnlyList<string> LocationButtonsAppearance =
    [
        LocationButtonAppearance1, LocationButtonAppearance2, LocationButtonAppearance3, LocationButtonAppearance4,
        LocationButtonAppearance5, LocationButtonAppearance6,
    ];
}
