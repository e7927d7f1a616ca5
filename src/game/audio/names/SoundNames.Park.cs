/*
 * Adds the park effects to SoundNames, from football and toy cars to the brazier, the pinata and
 * the juicer. Callers use a single constant for a fixed effect, or one of the two lists at the end
 * where several clips stand for the same kind of hit. The lists draw only on constants, which
 * exist before any static field is set, so they don't depend on the order in which the parts of
 * the class are initialized.
 */
namespace Game.Scripts.Game.GameProgress.AssetManagement;

// The effects of the park stories.
public static partial class SoundNames
{
    // Football
    public const string BallKick1 = "SFX_kick_ball_1";
    public const string BallKick2 = "SFX_kick_ball_2";
    public const string BallKick3 = "SFX_kick_ball_3";
    public const string BallKick4 = "SFX_kick_ball_4";
    /// <summary>
    /// The member and its clip use different words: BarbelHit plays the goal being hit.
    /// </summary>
    public const string BarbelHit = "SFX_hit_goal";
    public const string HitWall = "SFX_hit_wall";
    public const string HitGround = "SFX_hit_ground";
    public const string FootballTimeOut = "SFX_football_time_out";
    public const string FootballWinGame = "SFX_football_win";

    // Quadcopter
    public const string SpeedUpStart = "SFX_quadrocopter_acceleration_start";
    /// <summary>
    /// Middle of three clips: SpeedUpStart leads in, this one is named as the loop, and SpeedUpEnd
    /// closes. The three spell "quadrocopter", while the two below spell "quadcopter", so a search
    /// for one spelling misses the others.
    /// </summary>
    public const string SpeedUp = "SFX_quadrocopter_acceleration_loop";
    public const string SpeedUpEnd = "SFX_quadrocopter_acceleration_end";
    public const string StillFlying = "SFX_quadcopter_flying_loop";
    public const string QuadcopterExplosion = "SFX_quadcopter_explosion";

    // Toy cars
    public const string VehicleIdle1 = "toycar_1_idle";
    /// <summary>
    /// Toy car clips lack the "SFX_" prefix, so code that picks effects by that prefix would pass
    /// them over.
    /// </summary>
    public const string VehicleIdle2 = "toycar_2_idle";
    public const string VehicleIdle3 = "toycar_3_idle";
    public const string VehicleIdle4 = "toycar_4_idle";
    public const string VehicleIdle5 = "toycar_5_idle";
    /// <summary>
    /// The number ties a car's two clips together: car 1 has VehicleIdle1 and VehicleRun1. No list
    /// gathers them, so a caller has to keep the pair matched itself.
    /// </summary>
    public const string VehicleRun1 = "toycar_1_run";
    public const string VehicleRun2 = "toycar_2_run";
    public const string VehicleRun3 = "toycar_3_run";
    public const string VehicleRun4 = "toycar_4_run";
    public const string VehicleRun5 = "toycar_5_run";
    public const string AppleSound = "SFX_apple";
    /// <summary>
    /// Spelled with one "l" here, whereas BalloonInHand and InflateBalloon use two, in both member
    /// and value.
    /// </summary>
    public const string BaloonSound = "SFX_baloon";
    public const string Barrel = "SFX_barrel";

    // Berries and bumps
    public const string WrongBerrie = "SFX_wrong_object";
    public const string PickUpBerrie = "SFX_correct_object";
    public const string EatBerrie = "SFX_eat_berries";
    public const string MosquitoFlying = "SFX_mosquito_flying";
    public const string MosquitoStrike = "SFX_mosquito_strike";
    public const string FallInWater = "SFX_falling_water";
    public const string FallOnGround = "SFX_falling_ground";

    // Brazier
    public const string AirBlowing = "SFX_air_ballooning";
    public const string CoalHeating = "SFX_heated_coal_loop";
    public const string CoalMining = "SFX_coalmining_loop";
    public const string Roasting = "SFX_roast_cattle";
    public const string Pulverizer = "SFX_water_pulverizer";
    public const string FireBurning = "SFX_burning_fire";
    /// <summary>
    /// Holds a space after "SFX_", like the two walking clips of the treasure hunt.
    /// </summary>
    public const string PutOutFire = "SFX_ putting_out_fire";

    // Pinata; the "с" of "сombo" is Cyrillic
    public const string PinataKick1 = "SFX_kick_pinata_1";
    public const string PinataKick2 = "SFX_kick_pinata_2";
    public const string PinataKick3 = "SFX_kick_pinata_3";
    public const string PinataKick4 = "SFX_kick_pinata_4";
    /// <summary>
    /// Retyping the value with a Latin "c" gives a string that looks the same but compares as
    /// different, so copy it rather than type it.
    /// </summary>
    public const string ComboFinished = "SFX_сombo_completion";

    // Lanterns and stars
    public const string LanternMovingOnStick = "SFX_lantern_moving_to_stickholder";
    public const string LanternClick = "SFX_click_on_lantern_in_panel";
    public const string InsertCandle = "SFX_insert_candle";
    public const string StarClick = "SFX_clicking_star";
    public const string TreePainting = "SFX_fireline_moving_tree_loop";
    /// <summary>
    /// Follows a naming pattern of its own, with spaces and capitals and no "SFX_", and must be
    /// kept exactly so.
    /// </summary>
    public const string StarPop = "Button - Click";

    // Making a gift
    public const string ElementAppearance = "SFX_element";
    public const string TakeElement = "SFX_take_element";
    public const string SetElement = "SFX_set_element";
    public const string GiftInBox = "SFX_in_a_box";
    public const string BoxClosing = "SFX_close_the_box";
    public const string Ribbon = "SFX_ribbon";
    public const string BowOnBox = "SFX_bow";

    // Garden and juice
    public const string WateringCan = "SFX_watering_can";
    public const string GreenPickUp = "SFX_fruit_picking";
    public const string JuicerWorking = "SFX_juicer_operation";
    public const string JuiceFlowSound = "SFX_drizzle_2";

    /// <summary>
    /// Four kicks in number order, at indexes 0 to 3.
    /// </summary>
    public static readonly IReadOnlyList<string> KickBall = [BallKick1, BallKick2, BallKick3, BallKick4];
    public static readonly IReadOnlyList<string> PinataKicks = [PinataKick1, PinataKick2, PinataKick3, PinataKick4];
}
