/*
 * Adds the beach and forest effects to SoundNames, whose other parts hold the shared, park and
 * party effects. All parts compile into one class, so a member name used here can't be declared
 * again in another part, though two members may hold the same clip name. The constants are plain
 * text for the audio code to look up, and the list at the end is built from them when the class is
 * initialized.
 */
namespace Game.Scripts.Game.GameProgress.AssetManagement;

// The effects of the beach and forest stories.
public static partial class SoundNames
{
    // Treasure hunt
    public const string ItemFlight = "SFX_flying_pick_item";
    public const string BarrelHit = "SFX_barrel_collision";
    public const string TotemHit = "SFX_totem_collision";
    /// <summary>
    /// The space after "SFX_" is part of the clip name, in this value and the next; trimming it
    /// would ask for a different clip.
    /// </summary>
    public const string WalkThroughBush = "SFX_ walking_through_bush";
    public const string WalkThroughSwamp = "SFX_ walking_through_swamp";
    public const string JumpInSwamp = "SFX_jump_swamp";
    public const string JumpInBush = "SFX_jump_bush";
    public const string TripOverBrunch = "SFX_trip_over_branch";
    public const string TripOverCrab = "SFX_trip_over_crab";
    public const string CrabInBarrel = "SFX_evil_crab_out";
    public const string CrabHide = "SFX_crab_hid";
    public const string WalkingTrack = "SFX_intertrack_movement";
    public const string ChestClick = "SFX_click_object";
    public const string SpawnChest = "SFX_spawn_chest";
    public const string OpenChest = "SFX_open_chest";

    // Sea turtles
    public const string TurtleHide = "SFX_turtle_hide";
    public const string TurtleFloatingAway = "SFX_turtle_floating_away";
    public const string TurtlePushed = "SFX_turtle_pushed";
    public const string BirdAttack = "SFX_bird_attack";
    public const string BirdPushed = "SFX_bird_punch";
    /// <summary>
    /// One letter away from WavesSound of the sea battle, which names another clip,
    /// "SFX_sea_waves_battle_loop".
    /// </summary>
    public const string WaveSound = "SFX_sea_waves";

    // Sand castle
    public const string PartSet = "SFX_set_sand_castle_parts";
    public const string PartSetFailure = "SFX_not_sand_castle_parts";
    public const string CastleFinished = "SFX_mission_completed";

    // Races and trash
    public const string ShipMovingOnSand = "SFX_ship_moving_sand_ground_loop";
    /// <summary>
    /// The "_loop" ending is only text in the name. Repetition is a setting of the running sound,
    /// made for example through PlayingSound.Loop.
    /// </summary>
    public const string ShipSwimming = "SFX_ship_moving_sea_loop";
    public const string TrashClick1 = "SFX_click_on_trash_1";
    public const string TrashClick2 = "SFX_click_on_trash_2";
    public const string TrashClick3 = "SFX_click_on_trash_3";
    public const string TrashClick4 = "SFX_click_on_trash_4";
    public const string TrashClick5 = "SFX_click_on_trash_5";
    public const string TrashClick6 = "SFX_click_on_trash_6";
    public const string TrashClick7 = "SFX_click_on_trash_7";
    public const string TrashClick8 = "SFX_click_on_trash_8";

    // Cocktail bar
    public const string TaskAppearance = "SFX_task_appearance";
    public const string IngredientSelection = "SFX_ingredient_selection";
    public const string Puff = "SFX_puff";
    public const string HandleRotation = "SFX_handle_rotation";
    /// <summary>
    /// Three members have near-identical values: this one, JuiceFlowSound with "SFX_drizzle_2" and
    /// DrizzleLoop with "SFX_drizzle_loop".
    /// </summary>
    public const string JuiceSound = "SFX_drizzle";

    // Find the pair
    public const string FlashlightOnOff = "SFX_flashlight_onoff";
    public const string BirdSelection = "SFX_bird_selection";
    public const string BirdCorrectlySelected = "SFX_bird_correctly_selected";
    public const string BirdNotSelectedCorrectly = "SFX_bird_not_selected_correctly";
    public const string BirdFliesAway = "SFX_bird_flies_away";

    // Postcard
    public const string PostcardPick = "SFX_postcard_pick";
    public const string PostcardSend = "SFX_postcard_send";
    public const string PostcardPaw = "SFX_postcard_paw";

    /// <summary>
    /// Eight variants of one click, in number order, so index i holds clip i + 1: index 0 is
    /// TrashClick1 and index 7 is TrashClick8. A new variant has to be added here as well as
    /// declared above.
    /// </summary>
    public static readonly IReadOnlyList<string> TrashClick =
    [
        TrashClick1, TrashClick2, TrashClick3, TrashClick4,
        TrashClick5, TrashClick6, TrashClick7, TrashClick8,
    ];
}
