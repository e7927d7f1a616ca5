using Bunting.Game.Foundation.Curves;
using Game.Stories.Childrens.Boat.WaterPistols.Sounds;

namespace Game.Stories.Childrens.Boat.WaterPistols.Octopus;

/// <summary>
/// The octopus: it rises from the sea holding up the target, which runs along a curve, and after every few filled parts
/// dives, turns to the other side and rises again.
/// </summary>
public sealed class OctopusController : Component
{
    public const int PartsPerDive = 4;
    const float DiveSeconds = 0.8f;
    const float ToStartSeconds = 0.8f;
    const float SettleSeconds = 0.5f;

    public enum Direction { Left = -1, Right = 1 }

    /// <summary>Share of the curve a second.</summary>
    public float speedTarget = 0.15f;

    public required Node target;
    public required BezierCurve bezierCurve;
    public required OctopusTarget octopusTarget;
    public required OctopusRigController octopusRigController;
    public required PawManager pawManager;
    public Direction direction = Direction.Right;
    public Vec2 showPos;
    public Vec2 hidePos;

    WaterPistolsSoundManager sounds = null!;
    Vec2 selfScale;
    float progress;
    Tween? path;

    // Counts the rises and dives, so that a rise's late steps leave alone a dive that has begun since.
    int moves;

    /// <summary>From the start of a dive until the octopus is up again and the target runs.</summary>
    public bool Diving { get; private set; }

    public Direction Facing => direction;

    [Quack]
    void Construct(WaterPistolsSoundManager soundManager) => sounds = soundManager;

    public void Show(float time, Action? comlete = null)
    {
        var rise = ++moves;
        sounds.PlayFloatsOutWater();
        octopusRigController.SetAnimation(OctopusState.Show);
        Node.TweenMove(showPos, time).SetEase(Ease.Linear).OnComplete(() =>
        {
            comlete?.Invoke();
            this.AfterRealSeconds(SettleSeconds, () =>
            {
                if (rise != moves)
                    return;
                octopusRigController.SetAnimation(OctopusState.Idle);
                this.AfterRealSeconds(SettleSeconds, () =>
                {
                    if (rise == moves)
                        pawManager.SetMode(PawManager.Mode.Override, null);
                });
            });
        });
    }

    public void Hide(float time, Action? complete = null)
    {
        moves++;
        sounds.PlayDivesIntoWater();
        pawManager.SetMode(PawManager.Mode.Follow, () => octopusRigController.SetAnimation(OctopusState.Hide, () =>
            Node.TweenMove(hidePos, time).SetEase(Ease.Linear).OnComplete(complete)));
    }

    public void MoveToPath()
    {
        path?.Kill();
        progress = 0;
        path = target.TweenMove(bezierCurve.GetPointAt(0), ToStartSeconds).OnComplete(() =>
            path = Tween.Value(0, 1, speedTarget, value =>
                {
                    progress = value;
                    target.Position = bezierCurve.GetPointAt(progress);
                })
                .SetTarget(this).SetEase(Ease.Linear).SetSpeedBased().SetLoops(Tween.Endless));
    }

    /// <summary>After every few parts the octopus dives and comes back facing the other way; one dive at a time.</summary>
    public void DirectionChange(float fillingParts)
    {
        if (fillingParts % PartsPerDive != 0 || Diving)
            return;
        Diving = true;
        Hide(DiveSeconds, () =>
        {
            path?.Kill();
            SetDirection(direction == Direction.Left ? Direction.Right : Direction.Left);
            Show(DiveSeconds, () =>
            {
                Diving = false;
                MoveToPath();
            });
        });
    }

    public void SetDirection(Direction side)
    {
        direction = side;
        Node.LocalScale = (selfScale.X * (int)side, selfScale.Y);
    }

    protected override void Awake()
    {
        selfScale = (MathF.Abs(Node.LocalScale.X), Node.LocalScale.Y);
        SetDirection(direction);
    }

    protected override void Start() => Hide(DiveSeconds);

    protected override void OnEnable() => octopusTarget.OnSetFillingParts += DirectionChange;

    protected override void OnDisable() => octopusTarget.OnSetFillingParts -= DirectionChange;
}
