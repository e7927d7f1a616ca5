/*
 * Holds the state, tweens and tap handling of one lantern. MoveToHolderAnimation flies it to a
 * holder, LanternHovering rocks it there, and StopHovering with Launching readies it for
 * StartMovingUp, which starts the rise. Taps only raise events; lighting and launching are done by
 * whoever listens. The rocking and swaying are endless sequences, kept in fields so that they can
 * be killed when the lantern is disabled.
 */
using Stories.Childrens.Field.ChineseLanterns.UI;

namespace Stories.Childrens.Field.ChineseLanterns.Lanterning;

/// <summary>
/// A paper lantern: it flies from the panel to a holder, hovers there, lights up, and once launched rises for ever,
/// swaying from side to side. A tap on an unlit lantern asks for the light; a tap on a lit one lets it go.
/// </summary>
public sealed class Lantern : Component, IPointerClickHandler
{
    public const string DefaultSortingLayer = "Default";
    public const string UISortingLayer = "UI";

    const float FlightSeconds = 1;

    public int lanternId;
    public required LanternLighting lanternLight;

    /// <summary>The size the lantern has as it leaves its button.</summary>
    public Vec2 buttonAnimationScale = (0.6, 0.6);

    /// <summary>The first point of the flight, from the button.</summary>
    public Vec2 offsetToClickAnimation = (-1, 1);
    public required Node bottomCover;
    public required SortingGroup sortingGroup;

    /// <summary>Units a second of the rise.</summary>
    public float speedMoving = 1.6f;
    public bool isClickable;
    /// <summary>
    /// Changes only inside the light's callbacks, so it keeps its old value until the light reports
    /// back.
    /// </summary>
    public bool isLighting;
    public bool isMovingUp;
    public int selectOrderLayer = 10;
    public int launchOrderLayer = 2;
    public HoveringLanternSettings hoveringSettings = new();
    public MovingSidesSettings movingSidesSettings = new();

    Sequence? movingSides;
    Sequence? hoveringLantern;

    public event Action? OnLanternLightTurnOn;
    public event Action? OnLanternLightTurnOff;
    public event Action? OnLanternStartMovingUp;
    public event Action? OnClick;

    public int ID => lanternId;
    public Node BottomCover => bottomCover;
    public SortingGroup SortingGroup => sortingGroup;
    public float SpeedMoving { get => speedMoving; set => speedMoving = value; }
    public bool IsClickable { get => isClickable; set => isClickable = value; }
    public bool LightSwitch => isLighting;
    public bool IsMovingUp => isMovingUp;

    public void AllowBottomCover() => bottomCover.SetActive(true);

    public void SetSortingSettings(string layer, int orderOnLayer)
    {
        // The name must match a member of SortingLayer exactly, or the parse throws.
        sortingGroup.SortingLayer = Enum.Parse<SortingLayer>(layer);
        sortingGroup.SortingOrder = orderOnLayer;
    }

    /// <summary>Above the panel while it flies.</summary>
    public void IsSelected() => SetSortingSettings(UISortingLayer, selectOrderLayer);

    public void Launching() => SetSortingSettings(DefaultSortingLayer, launchOrderLayer);

    public void MoveToHolderAnimation(LanternButton lanternButton, StickLanternHolder lanternHolder, Action completeCallback)
    {
        // Read before the scale is overwritten, since it is the size to grow back to: a lantern of
        // scale 1 leaves the button at 0.6 and reaches 1 as the flight ends.
        var endScale = Node.LocalScale;
        var from = lanternButton.Node.Position;
        Node.Position = from;
        Node.LocalScale = buttonAnimationScale;
        Node.SetActive(true);
        new Sequence()
            .Append(Node.TweenPath([from + offsetToClickAnimation, lanternHolder.LanternHoldPoint.Position], FlightSeconds,
                PathType.CatmullRom).SetEase(Ease.OutSine))
            .Join(Node.TweenScale(endScale, FlightSeconds))
            .AppendCallback(() =>
            {
                // The holder gets the lantern before the caller is told, so the callback already
                // finds it in place.
                lanternHolder.SetLanternOnHolder(this);
                completeCallback();
            })
            .SetTarget(Node);
    }

    public void LightTurnOn() => lanternLight.LightTurnOn(() =>
    {
        isLighting = true;
        OnLanternLightTurnOn?.Invoke();
    });

    public void LightTurnOff() => lanternLight.LightTurnOff(() =>
    {
        isLighting = false;
        OnLanternLightTurnOff?.Invoke();
    });

    /// <summary>Rises from where it is, re-parented after a while under the scene's pool of rising lanterns.</summary>
    public void StartMovingUp(int sortingOrder, float delayToSetParent)
    {
        SetSortingSettings(UISortingLayer, sortingOrder);
        // The rise doesn't wait for this. Until the delay is over the lantern still belongs to its
        // former parent; afterwards that parent's movements no longer carry it along. Keeping the
        // world place avoids a jump.
        this.AfterRealSeconds(delayToSetParent, () => Node.SetParent(SingleCore.Core.BackgroundLanternsPool, keepWorld: true));
        StartRoutine(MovingUp());
    }

    public void ClickLantern(bool clickable, Action? clickCallback, Action? clickAction)
    {
        // Set before the callbacks run, so a listener that changes IsClickable has the last word.
        // Either callback may be null.
        isClickable = clickable;
        clickCallback?.Invoke();
        clickAction?.Invoke();
    }

    public void LanternHovering(int orderInLayer)
    {
        SetSortingSettings(DefaultSortingLayer, orderInLayer);
        var s = hoveringSettings;
        hoveringLantern?.Kill();
        // Tilts one way, back to upright, the other way and back, by 1 to 5 degrees. The random
        // angles and times are drawn once, while the sequence is built, so each loop repeats them:
        // -3, 0, 4, 0, then -3 again. A full round takes 8 to 12 seconds. Killing the earlier
        // sequence keeps two from turning the same node.
        hoveringLantern = new Sequence()
            .Append(Node.TweenLocalRotate(-Rng.Range(s.MinRotateZ, s.MaxRotateZ), Seconds(s)).SetEase(s.MovingEase))
            .Append(Node.TweenLocalRotate(0, Seconds(s)).SetEase(s.MovingEase))
            .Append(Node.TweenLocalRotate(Rng.Range(s.MinRotateZ, s.MaxRotateZ), Seconds(s)).SetEase(s.MovingEase))
            .Append(Node.TweenLocalRotate(0, Seconds(s)).SetEase(s.MovingEase))
            .SetLoops(Tween.Endless).SetTarget(Node);
    }

    public void StopHovering()
    {
        hoveringLantern?.Kill();
        // Killing the sequence leaves the lantern at whatever tilt it had, so it is turned upright
        // here. StopHoveringSpeed is used as a duration in seconds, so a larger value is slower.
        Node.TweenLocalRotate(0, hoveringSettings.StopHoveringSpeed).SetTarget(Node);
    }

    public void MovingPingPongSides()
    {
        var s = movingSidesSettings;
        // The middle of the sway is where the rise begins. From x 5 with an offset of 1, the
        // lantern goes to a point between 5 and 6, back to 5, to one between 4 and 5, and back.
        // Only x is tweened, which leaves the height to MovingUp.
        var x0 = Node.X;
        float Seconds() => Rng.Range(s.MinDuration, s.MaxDuration);
        movingSides = new Sequence()
            .Append(Node.TweenMoveX(Rng.Range(x0, x0 + s.OffsetX), Seconds()).SetEase(s.MovingEase))
            .Append(Node.TweenMoveX(x0, Seconds()).SetEase(s.MovingEase))
            .Append(Node.TweenMoveX(Rng.Range(x0 - s.OffsetX, x0), Seconds()).SetEase(s.MovingEase))
            .Append(Node.TweenMoveX(x0, Seconds()).SetEase(s.MovingEase))
            .SetLoops(Tween.Endless).SetTarget(Node);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!isClickable)
            return;
        if (!isLighting)
        {
            // Cleared before the event, so a second tap can't ask for the light again. IsClickable
            // must be set anew before the lantern can take the tap that launches it.
            isClickable = false;
            OnClick?.Invoke();
            return;
        }
        // If the light itself isn't on yet, the tap is dropped and the lantern stays clickable.
        // Otherwise OnClick comes first, then OnLanternStartMovingUp, which is raised by this tap
        // and not by StartMovingUp.
        if (lanternLight.LightIsOn)
            ClickLantern(false, OnClick, OnLanternStartMovingUp);
    }

    protected override void OnDisable()
    {
        // Both sequences loop endlessly and would not finish by themselves.
        movingSides?.Kill();
        hoveringLantern?.Kill();
    }

    static float Seconds(HoveringLanternSettings s) => Rng.Range(s.MinDuration, s.MaxDuration);

    IEnumerator<Wait> MovingUp()
    {
        isMovingUp = true;
        MovingPingPongSides();
        while (true)
        {
            yield return Wait.PhysicsStep;
            // The speed is read at each step, so a change to SpeedMoving acts during the flight.
            // At 1.6 units a second, a step of 0.02 seconds lifts the lantern by 0.032.
            Node.Y += speedMoving * Clock.PhysicsDeltaTime;
        }
    }

    /// <summary>How a lantern rocks on its holder.</summary>
    public sealed record HoveringLanternSettings
    {
        public Ease MovingEase { get; init; } = Ease.InOutSine;
        public float MinDuration { get; init; } = 2;
        public float MaxDuration { get; init; } = 3;
        public float MinRotateZ { get; init; } = 1;
        public float MaxRotateZ { get; init; } = 5;
        public float StopHoveringSpeed { get; init; } = 1;
    }

    /// <summary>How a rising lantern sways.</summary>
    public sealed record MovingSidesSettings
    {
        public Ease MovingEase { get; init; } = Ease.InOutSine;
        public float MinDuration { get; init; } = 2;
        public float MaxDuration { get; init; } = 3;
        public float OffsetX { get; init; } = 1;
    }
}
