using Bunting.Game.Stories.Shared.Racing;

namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

/// <summary>
/// A ship on the race course with a child aboard, whose face shows over the rail. The child's ship goes on by taps,
/// the others at speeds of their own; each rocks on the swell, leaves a wake while it makes way, and stops at the finish.
/// </summary>
public sealed class Ship : Racer, ITriggerEnter
{
    /// <summary>A push of 50 for one physics step gives the child's ship about one unit a second more at each tap.</summary>
    public const float TapForce = 50;

    /// <summary>A ship slower than this leaves no wake.</summary>
    public const float WakeSpeed = 1.2f;

    const float ShallowestBob = 0.1f, DeepestBob = 0.175f;

    public required VehicleSettings settings;

    /// <summary>What rocks and bobs: the hull, the sail and the rider, but not the body that races.</summary>
    public required Node hoverShip;

    public required List<ParticleEmitter> trailRipples;
    public required SpriteRenderer characterIconView;
    public required Node arrow;
    public required Body rb;
    public HoveringSettings hoveringSettings = new();

    VehicleTapMovement? tapMovement;
    VehicleConstantMovement? constantMovement;
    RacingProgressbarUIView? progressBar;
    RacingField? racingField;
    RacingCharacterUIView? racingCharacterUIView;

    /// <summary>Once the ship is over the finish line.</summary>
    public event Action<Ship>? OnRaceComplete;

    public VehicleSettings VehicleSettings => settings;

    public Names Rider { get; private set; }

    public VehicleMovement? Movement => tapMovement ?? (VehicleMovement?)constantMovement;

    protected override void Start()
    {
        Hovering();
        Floating.Bob(hoverShip, ShallowestBob, DeepestBob);
    }

    protected override void Update()
    {
        if (racingCharacterUIView != null)
            progressBar!.SetTargetPosition(racingCharacterUIView, racingField!.GetRaceProgress(Node));

        var makesWay = rb.Velocity.X >= WakeSpeed;
        foreach (var ripples in trailRipples)
        {
            if (!makesWay && ripples.IsEmitting)
                ripples.Stop();
            else if (makesWay && !ripples.IsEmitting)
                ripples.Play();
        }
    }

    /// <summary>The child aboard, whose face looks over the rail.</summary>
    public void SetRider(Names rider, Sprite face)
    {
        Rider = rider;
        SetCharacterIcon(face);
    }

    public void SetCharacterIcon(Sprite sprite) => characterIconView.Sprite = sprite;

    public void InitUIRaceProgressbar(RacingProgressbarUIView bar, RacingField field)
    {
        (progressBar, racingField) = (bar, field);
        racingCharacterUIView = bar.InstantiateView(characterIconView.Sprite!);
    }

    public void AddTapMovementComponent()
    {
        tapMovement = Node.Add(new VehicleTapMovement { force = TapForce, groundType = ShipGroundType.Sea });
        tapMovement.SetRigidbody2D(rb);
    }

    public void AddConstantVehicleMovementComponent()
    {
        constantMovement = Node.Add(new VehicleConstantMovement { groundType = ShipGroundType.Sea });
        constantMovement.SetRigidbody2D(rb);
        rb.Drag = 0;
    }

    public void StartRaceMoving() => Movement?.AllowMovement();

    public void StopRaceMoving() => Movement?.DisallowMovement();

    public void AllowArrow() => arrow.SetActive(true);

    public void DisallowArrow() => arrow.SetActive(false);

    public void EndRace()
    {
        tapMovement?.DisallowMovement();
        constantMovement?.DisallowMovement();
        OnRaceComplete?.Invoke(this);
    }

    public void Hovering() => Floating.Rock(hoverShip, hoveringSettings);

    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<FinishLineCollisionDetector>() != null)
            EndRace();
    }

    public override void SwitchOn() => StartRaceMoving();

    public override void SwitchOff() => StopRaceMoving();

    public override void Drive() => StartRaceMoving();

    public override void Hold() => StopRaceMoving();
}
