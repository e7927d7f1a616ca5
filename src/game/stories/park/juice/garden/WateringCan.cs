using VantoIC;

namespace Stories.Childrens.Field.Juice;

/// <summary>
/// The can the child carries over the beds. Picked up, it tilts; once tilted it pours on every bed under its spout until
/// it is let go, or taken away.
/// </summary>
public sealed class WateringCan : Prop
{
    public required SpriteRenderer spriteRenderer;
    public required Node tilt;
    public int orderInLayerOnWatering;
    public int orderInLayerOnStay;
    public required WaterTrigger waterTrigger;
    public required DragNDrop2D drag;
    public float rotationAngle;
    public float rotationTime;
    public required ParticleEmitter waterParticles;

    /// <summary>Water for each bed under the spout, a physics step.</summary>
    public float waterStep;

    readonly WateringCanSounds sounds = new();
    Tween? currentRotationTween;

    public bool IsWatering { get; private set; }

    public bool IsBeingDragged { get; private set; }

    public int SortingOrder { get => spriteRenderer.SortingOrder; set => spriteRenderer.SortingOrder = value; }

    public bool IsDragInteractable { get => drag.Interactable; set => drag.Interactable = value; }

    protected override void Start()
    {
        drag.OnBeginDragCustom += BeginDrag;
        drag.OnPointerUpCustom += PointerUp;
        drag.OnEndDragCustom += BackAtStart;
    }

    protected override void OnDestroy()
    {
        drag.OnBeginDragCustom -= BeginDrag;
        drag.OnPointerUpCustom -= PointerUp;
        drag.OnEndDragCustom -= BackAtStart;
    }

    protected override void PhysicsUpdate()
    {
        if (!IsWatering)
            return;

        // A bed that finishes may take the can away, which changes what is under it.
        foreach (var bed in waterTrigger.ObjectsInArea.ToArray())
            bed.WaterGreens(waterStep);
    }

    /// <summary>A can that is taken away hears no release, so it stops here as if let go.</summary>
    protected override void OnRemove()
    {
        sounds.StopWatering();
        StopWatering();
    }

    void BeginDrag(DragNDrop2D _)
    {
        IsBeingDragged = true;
        SortingOrder = orderInLayerOnWatering;
        currentRotationTween.KillIfValid();
        currentRotationTween = tilt.TweenLocalRotate(rotationAngle, rotationTime).OnComplete(() =>
        {
            currentRotationTween = null;
            if (!IsBeingDragged)
                return;
            IsWatering = true;
            waterParticles.Play();
            sounds.StartWatering();
        });
    }

    void PointerUp(DragNDrop2D _)
    {
        sounds.StopWatering();
        StopWatering();
    }

    void StopWatering()
    {
        (IsWatering, IsBeingDragged) = (false, false);
        waterParticles.Stop();
        currentRotationTween.KillIfValid();
        currentRotationTween = tilt.TweenLocalRotate(0, rotationTime).OnComplete(() => currentRotationTween = null);
    }

    void BackAtStart(DragNDrop2D _) => SortingOrder = orderInLayerOnStay;
}

/// <summary>The beds under the can's spout.</summary>
public sealed class WaterTrigger : ObjectsSensors<GardenPlace>;

/// <summary>The sound of pouring, made once and then paused and resumed.</summary>
public sealed class WateringCanSounds
{
    Sound? wateringSound;

    public void StartWatering()
    {
        if (wateringSound is null)
            wateringSound = SoundsController.PlaySound(SoundNames.WateringCan).Loop();
        else
            wateringSound.Continue();
    }

    public void StopWatering() => wateringSound?.Pause();
}
