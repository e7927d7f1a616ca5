/*
 * Adds the party and boat effects to SoundNames: cake, gifts, water pistols, fireworks, the sack
 * race, the flag and the sea battle. The values are looked up as clip names, so two constants with
 * equal values mean the same sound to the audio groups. At the end, one list collects the firework
 * endings and a second name refers to that same list, which makes the order of those two fields
 * matter.
 */
namespace Game.Scripts.Game.GameProgress.AssetManagement;

// The effects of the party and boat stories.
public static partial class SoundNames
{
    // Cake and candles
    public const string IngredientsPanelAppearance = "SFX_panel";
    public const string CakeLayerSet = "SFX_layer_cake";
    public const string CakeCreamSet = "SFX_cream_cake";
    public const string CakeDecor = "SFX_decor_cake";
    public const string PrepareBlowingStart = "SFX_prepare_blowing_start";
    /// <summary>
    /// Sits between PrepareBlowingStart and PrepareBlowingEnd; the three names are separate clips,
    /// and nothing here chains them.
    /// </summary>
    public const string PrepareBlowingLoop = "SFX_prepare_blowing_loop";
    public const string PrepareBlowingEnd = "SFX_prepare_blowing_end";
    public const string BlowingOut = "SFX_blowing_out";
    public const string CandleGoesOut = "SFX_candle_goes_out";
    public const string PartyPopper = "SFX_party_popper";
    public const string PartyHurrah = "SFX_party_hurrah";

    // Giveaways
    public const string OpenGiftBox = "SFX_open_gift_box";
    public const string CleanGiftWrap = "SFX_cycle_clean_gift_wrap_loop";
    public const string OpenBoxCap = "SFX_open_box_cap";

    // Seagull and hat
    public const string Seagull = "SFX_seagull";
    public const string SeagullClick = "SFX_seagull_click";
    public const string SeagullMovingLoop = "SFX_seagull_moving_loop";
    public const string PutOnHat = "SFX_put_on_hat";
    public const string TakeHatOnJump = "SFX_take_hat_on_jump";
    public const string HatDropedDown = "SFX_hat_droped_down";

    // Water pistols
    public const string MovingWaterGun = "SFX_moving_watergun_loop";
    public const string WaterFlight = "SFX_flying_water_loop";
    public const string WaterHit = "SFX_water_hit";
    /// <summary>
    /// Has the same value as WinchSound. StopSound and IsSoundPlaying receive only the string, so
    /// within a group they can't tell the gallery's gears from the winch.
    /// </summary>
    public const string GearMechanism = "SFX_gear_mechanism";
    public const string DeckMove = "SFX_deck_move";
    public const string JugAppear = "SFX_appearance_water_jug";
    public const string OctopusAppear = "SFX_floats_out_water";
    public const string OctopusHide = "SFX_dives_into_water";
    public const string DrizzleLoop = "SFX_drizzle_loop";
    public const string TargetHit = "SFX_target_hit_loop";
    public const string TargetMissed = "SFX_target_missed";

    // Fireworks; the "с" of "сreation" is Cyrillic
    public const string LineCreation = "SFX_сreation_fireworks_line_loop";
    /// <summary>
    /// The unnumbered explosion is a clip apart from the four numbered ones and is not in
    /// LineExplosionsEnd. "exploision" is the spelling in all five values.
    /// </summary>
    public const string LineExplosion = "SFX_end_exploision_fireworks_line";
    public const string LineExplosionEnd1 = "SFX_end_exploision_fireworks_line_1";
    public const string LineExplosionEnd2 = "SFX_end_exploision_fireworks_line_2";
    public const string LineExplosionEnd3 = "SFX_end_exploision_fireworks_line_3";
    public const string LineExplosionEnd4 = "SFX_end_exploision_fireworks_line_4";
    /// <summary>
    /// Named for an explosion, but its clip is a standing ovation.
    /// </summary>
    public const string FinalExplosion = "SFX_standing_ovation";

    // Sack race
    public const string BagJump = "SFX_jump_bag";
    public const string LandingInBag = "SFX_land_ground_bag";

    // Flag; the winch and the gallery share their gears
    public const string DecorSelection = "SFX_decor_element_selection";
    public const string ColorSelection = "SFX_decor_color_selection";
    public const string PaintSelection = "SFX_decor_decal_selection";
    public const string FlagRaising = "SFX_raising_flag";
    public const string FlagRaisingLoop = "SFX_raising_flag_loop";
    /// <summary>
    /// Changing this value alone would split the winch from GearMechanism, which repeats the
    /// literal instead of referring to it.
    /// </summary>
    public const string WinchSound = "SFX_gear_mechanism";
    public const string WinchWhoosh = "SFX_winch_whoosh";
    public const string FlagOnWind = "SFX_flag_develops_wind";

    // Sea battle
    public const string WavesSound = "SFX_sea_waves_battle_loop";
    public const string CanonShoot = "SFX_cannon_shot";
    public const string CanonReload = "SFX_cannon_reload";
    public const string PirateHit = "SFX_pirat_hit";
    public const string CivilianHit = "SFX_civilian_hit";
    public const string HideShips = "SFX_hide_ships";
    public const string ShowShips = "SFX_show_ships";
    public const string ShipsMoving = "SFX_ships_moving_loop";

    /// <summary>
    /// Must stay above FireworkExplosion, because static fields in one file are set from top to
    /// bottom.
    /// </summary>
    public static readonly IReadOnlyList<string> LineExplosionsEnd =
    [
        LineExplosionEnd1, LineExplosionEnd2, LineExplosionEnd3, LineExplosionEnd4,
    ];

    /// <summary>
    /// A second name for the same list object, not a copy: a clip added to LineExplosionsEnd
    /// appears here too. Placed above that field, it would read it before it was set and stay null.
    /// </summary>
    public static readonly IReadOnlyList<string> FireworkExplosion = LineExplosionsEnd;
}
