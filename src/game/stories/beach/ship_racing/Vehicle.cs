using Bunting.Game.Stories.Shared.Racing;

namespace Game.Stories.Childrens.Beach.Racing.Ships;

/// <summary>
/// A land-yacht on the beach: its drive pushes its body along the sand, and its wheels turn and its frame shakes as fast
/// as it goes. It tells every frame that it may have moved, so that its face on the bar keeps up.
/// </summary>
public sealed class Vehicle : Racer
{
    public required VehicleMovement vehicleMovement;
    public required VehicleView vehicleView;

    public VehicleMovement Movement => vehicleMovement;

    public VehicleView View => vehicleView;

    /// <summary>The look it was given; the same colour as its picture on the menu.</summary>
    public VehicleSettings? Settings { get; set; }

    public event Action? OnXPositionChanges;

    protected override void Update()
    {
        View.SetWheelsSpeed(Movement.Velocity * Movement.WheelSpeedMultiplayer);
        OnXPositionChanges?.Invoke();
    }

    public void AllowMovement() => Movement.AllowMovement();

    public void DisallowMovement() => Movement.DisallowMovement();

    public override void SwitchOn() => AllowMovement();

    public override void SwitchOff() => DisallowMovement();

    public override void Drive() => AllowMovement();

    public override void Hold() => DisallowMovement();
}

/// <summary>The land-yacht's rig: the wheels on one track, the shaking on another and the sails on a third.</summary>
public sealed class VehicleView : Component
{
    public const string Rig = "beach/ship_racing/yacht";

    public required Rig skeletonAnimation;
    public string wheelsAnimation = "Wheels";
    public string shakingAnimation = "Shaking";
    public string sailsAnimation = "Sails";
    public List<string> possibleSkins = [.. RaceVehicles.Skins.Values];

    TrackEntry? wheelsAnimationTrack, shakingAnimationTrack;

    protected override void Start() => InitMoveAnimation();

    public void InitMoveAnimation()
    {
        wheelsAnimationTrack = skeletonAnimation.Play(wheelsAnimation, loop: true, track: 0);
        shakingAnimationTrack = skeletonAnimation.Play(shakingAnimation, loop: true, track: 1);
        skeletonAnimation.Play(sailsAnimation, loop: true, track: 2);
        SetWheelsSpeed(0);
    }

    /// <summary>The wheels turn at this pace; the frame shakes with it, but never faster than its own.</summary>
    public void SetWheelsSpeed(float timescale)
    {
        if (wheelsAnimationTrack is null || shakingAnimationTrack is null)
            return;
        wheelsAnimationTrack.TimeScale = timescale;
        shakingAnimationTrack.TimeScale = Mathx.Clamp01(timescale);
    }

    public void SetSkin(string skin)
    {
        skeletonAnimation.SetSkin(skin);
        skeletonAnimation.SetToSetupPose();
    }

    public void SetRandomSkin() => SetSkin(possibleSkins.GetRandomElement());
}
