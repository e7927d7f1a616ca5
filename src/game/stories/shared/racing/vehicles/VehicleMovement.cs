
namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>What a vehicle goes over, which says what it sounds like.</summary>
public enum ShipGroundType
{
    Sand = 0,
    Sea = 1,
}

/// <summary>
/// What drives a racing vehicle's body along the course. It stands still until it is allowed to move, and stands again
/// once it is disallowed.
/// </summary>
public abstract class VehicleMovement : Component
{
    public const string SandSound = SoundNames.ShipMovingOnSand;
    public const string SeaSound = SoundNames.ShipSwimming;

    public Body? rb;
    public float wheelSpeedMultiplayer = 0.35f;
    public ShipGroundType groundType;

    public float WheelSpeedMultiplayer { get => wheelSpeedMultiplayer; set => wheelSpeedMultiplayer = value; }

    public ShipGroundType GroundType { get => groundType; set => groundType = value; }

    public bool CanMove { get; protected set; }

    /// <summary>How fast the vehicle goes along the course, in units a second.</summary>
    public float Velocity => Body.Velocity.X;

    protected Body Body => rb ?? throw new InvalidOperationException($"{Node.Name} drives no body");

    public void SetRigidbody2D(Body body) => rb = body;

    public string GetGroundSound() => groundType switch
    {
        ShipGroundType.Sand => SandSound,
        ShipGroundType.Sea => SeaSound,
        _ => throw new ArgumentOutOfRangeException(nameof(groundType), groundType, "no sound for this ground"),
    };

    public virtual void AllowMovement() => CanMove = true;

    public virtual void DisallowMovement() => CanMove = false;
}

/// <summary>The child's drive: every press pushes the vehicle on, a little harder or softer each time.</summary>
public sealed class VehicleTapMovement : VehicleMovement
{
    /// <summary>The push of one press; there is no good default, as it depends on the body's mass and drag.</summary>
    public float force;

    /// <summary>How much a push may differ from <see cref="force"/>, as a percentage of it.</summary>
    public float forceScatter = 10;

    Sound? movingSound;

    /// <summary>A vehicle slower than this is standing, and silent.</summary>
    const float SoundingSpeed = 0.5f;

    public float Force { get => force; set => force = value; }

    protected override void Update()
    {
        if (CanMove)
        {
            if (Pointer.Pressed)
                Move();
            if (Velocity > SoundingSpeed && movingSound is null)
            {
                movingSound = SoundsController.PlaySound(GetGroundSound()).Loop();
                return;
            }
            if (Velocity >= SoundingSpeed)
                return;
        }
        StopSound();
    }

    protected override void OnDisable() => StopSound();

    /// <summary>One push along the course.</summary>
    public void Move()
    {
        var scatter = force / 100 * forceScatter;
        Body.AddForce((Rng.Range(force - scatter, force + scatter), 0));
    }

    void StopSound()
    {
        SoundsController.ReleaseSound(movingSound);
        movingSound = null;
    }
}

/// <summary>
/// A bot's drive: it picks a speed between its bounds, holds it for a few seconds and picks again, until it is stopped;
/// then it coasts to a halt.
/// </summary>
public sealed class VehicleConstantMovement : VehicleMovement
{
    const float MinHold = 2, MaxHold = 6;
    const float MinPitch = 0.8f, MaxPitch = 1.1f;
    const float CoastingDrag = 1;

    public float minVelocity = 2.3f;
    public float maxVelocity = 4;

    Sound? movingSound;
    Routine? moving;

    /// <summary>Sets off; the bot's drive never answers to the child's presses, so it leaves <see cref="VehicleMovement.CanMove"/> as it is.</summary>
    public override void AllowMovement()
    {
        moving?.Stop();
        moving = StartRoutine(Moving());
        SoundsController.ReleaseSound(movingSound);
        var volume = AudioController.GetGroupVolume(StreamGroup.FX);
        movingSound = SoundsController.PlaySound(GetGroundSound()).Loop()
            .SetSpeed(Rng.Range(MinPitch, MaxPitch))
            .SetVolume(Rng.Range(volume / 1.4f, volume / 1.3f));
    }

    public override void DisallowMovement()
    {
        SoundsController.ReleaseSound(movingSound);
        movingSound = null;
        moving?.Stop();
        moving = null;
        Body.Drag = CoastingDrag;
    }

    protected override void OnDisable() => SoundsController.ReleaseSound(movingSound);

    IEnumerator<Wait> Moving()
    {
        while (true)
        {
            Body.Velocity = (Rng.Range(minVelocity, maxVelocity), 0);
            yield return Wait.Seconds(Rng.Range(MinHold, MaxHold));
        }
    }
}
