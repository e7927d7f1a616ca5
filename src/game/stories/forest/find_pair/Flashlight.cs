namespace Stories.Childrens.Forest.FindPair;

/// <summary>A torch at the edge of the clearing whose beam swings round and stretches to the bird that was tapped.</summary>
public sealed class Flashlight : Component
{
    public float hideLightDelay = 1;
    public float rotateTime = 0.3f;

    public required Light thisLight;

    /// <summary>The torch's angle with no turn, for a picture that points up rather than along x.</summary>
    public float restAngle;

    public required FindPairSounds sounds;

    Routine? pendingHide;
    Node? lit;

    public bool TurnedOn { get; private set; }

    public void TurnOn(Node target)
    {
        TurnedOn = true;
        pendingHide?.Stop();
        pendingHide = null;
        thisLight.HideLight();
        var towards = target.Position - Node.Position;
        var angle = MathF.Atan2(towards.Y, towards.X) * 180 / MathF.PI;
        Node.TweenRotate(ShortestTo(angle + restAngle), rotateTime).OnComplete(() =>
        {
            if (!TurnedOn || target == null)
                return;
            lit = target;
            Aim();
            thisLight.ShowLight(target);
            sounds.PlayFlashlight();
        });
    }

    public void TurnOff()
    {
        sounds.PlayFlashlight();
        TurnedOn = false;
        lit = null;
        pendingHide = this.DelayedCall(hideLightDelay, thisLight.HideLight);
    }

    float ShortestTo(float angle)
    {
        var from = Node.LocalAngle;
        var turn = ((angle - from) % 360 + 540) % 360 - 180;
        return from + turn;
    }

    /// <summary>A bird on a hedge that is still sliding in is followed by its beam.</summary>
    protected override void Update()
    {
        if (lit == null || !lit.IsActive)
            return;
        Aim();
        thisLight.Follow(lit);
    }

    void Aim()
    {
        var towards = lit!.Position - Node.Position;
        Node.LocalAngle = MathF.Atan2(towards.Y, towards.X) * 180 / MathF.PI + restAngle;
    }
}

/// <summary>Lights each tapped bird with a free torch, and puts them all out at the verdict.</summary>
public sealed class FlashlightController : Component
{
    public required List<Flashlight> flashlights;
    public required Flock flock;

    public void TurnOffAllFlashlights()
    {
        foreach (var flashlight in flashlights)
            flashlight.TurnOff();
    }

    protected override void OnEnable()
    {
        flock.OnBirdClicked += BirdClicked;
        flock.OnPairFound += TurnOffAllFlashlights;
        flock.OnWrongPair += TurnOffAllFlashlights;
    }

    protected override void OnDisable()
    {
        flock.OnBirdClicked -= BirdClicked;
        flock.OnPairFound -= TurnOffAllFlashlights;
        flock.OnWrongPair -= TurnOffAllFlashlights;
    }

    void BirdClicked(Bird bird) => flashlights.Find(flashlight => !flashlight.TurnedOn)?.TurnOn(bird.Node);
}
