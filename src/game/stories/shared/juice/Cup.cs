using Additions.Extensions;
using VantoIC;
using Stories.Childrens.Beach.Cocktails;

namespace Stories.Childrens.Field.Juice;

/// <summary>
/// A glass that fills with juice: the juice body rises from <see cref="downPos"/> to <see cref="upPos"/>, its surface takes
/// the width the curve gives for the level, and the three parts of the juice are shaded from one colour.
/// </summary>
public class Cup : Component
{
    /// <summary>What rises and is shaded, from <see cref="CupTemplates.AddGlass"/>.</summary>
    public required CupPictures pictures;

    /// <summary>The surface's width for the level: a glass is narrower at its foot.</summary>
    public Curve topScaleCurve = new((0, 0.86f), (1, 1));
    public float upPos = 0.8f;
    public float downPos;
    public DragNDrop2D? dragNDrop;
    public ParticlesLauncher? particlesLauncher;
    public Sprite? dottedline;
    public float topOutsideBlackout = -0.18f;
    public float topInsideBlackout = -0.3f;
    public float juiceBlackout = -0.43f;

    float fillProgress;

    /// <summary>Raised when a filling ends with the cup exactly full.</summary>
    public event Action? onFilling;

    /// <summary>From 0, empty, to 1, full.</summary>
    public float FillProgress
    {
        get => fillProgress;
        set
        {
            fillProgress = value;
            UpdateFillProgress(value);
        }
    }

    public DragNDrop2D? DragNDrop => dragNDrop;
    public ParticlesLauncher? Launcher => particlesLauncher;
    public Sprite? Dottedline => dottedline;

    public void UpdateFillProgress(float progress)
    {
        var share = Mathx.Clamp01(progress);
        pictures.Fill.LocalPosition = (pictures.Fill.LocalPosition.X, Mathx.Lerp(downPos, upPos, share));
        var width = topScaleCurve.Evaluate(progress);
        pictures.Top.LocalScale = (width, width);

        // Lowered, the body would hang out under the glass: what is below the bottom is not drawn.
        var body = pictures.Juice.LocalBounds;
        var shown = body.Height > 0 ? Mathx.Clamp01((pictures.Fill.LocalPosition.Y - downPos) / body.Height) : 1;
        pictures.Juice.VisiblePart = new Rect(0, 1 - shown, 1, shown);
    }

    public Tween FillingAnimation(float fillingProgress, float time) =>
        Tween.To(Node, () => FillProgress, value => FillProgress = value, fillingProgress, time)
            .SetEase(Ease.OutSine)
            .OnComplete(() =>
            {
                if (FillProgress == 1)
                    onFilling?.Invoke();
            });

    /// <summary>Paints the juice, its surface lighter than the body as the light falls on it.</summary>
    public void SetJuiceColor(Color newColor)
    {
        pictures.TopOutside.Color = newColor.Darken(topOutsideBlackout);
        pictures.TopInside.Color = newColor.Darken(topInsideBlackout);
        pictures.Juice.Color = newColor.Darken(juiceBlackout);
    }

    public void InitDragNDrog(Node startPos, Node targetPos)
    {
        if (dragNDrop is null)
            return;
        dragNDrop.StartPoint = startPos;
        dragNDrop.Target = targetPos;
    }

    protected override void Awake() => UpdateFillProgress(fillProgress);
}

/// <summary>A cup that is handed to somebody: once served it stays in their hand, on the rig's "Cup" bone.</summary>
public class CupBoneFollower : Cup
{
    public const string BoneName = "Cup";
    const float ServedScale = 0.7f;
    const float ServingSeconds = 1;

    public required BoneFollower boneFollower;

    public void FollowBone(Rig skeletonAnimation, Action? action = null)
    {
        Bind(skeletonAnimation);
        Node.LocalScale = (ServedScale, ServedScale);
        Node.Position = skeletonAnimation.BonePosition(BoneName);
        Node.SetParent(skeletonAnimation.Node);
        boneFollower.FollowPosition = true;
        action?.Invoke();
    }

    /// <summary>As <see cref="FollowBone"/>, but the cup first travels to the hand and shrinks on the way.</summary>
    public void FollowBoneAnimated(Rig skeletonAnimation, Action? action = null)
    {
        Bind(skeletonAnimation);
        Node.TweenScale(ServedScale, ServingSeconds);
        Node.TweenMove(skeletonAnimation.BonePosition(BoneName), ServingSeconds).OnComplete(() =>
        {
            boneFollower.FollowPosition = true;
            Node.SetParent(skeletonAnimation.Node);
            action?.Invoke();
        });
    }

    public void StopFollowing() => (boneFollower.FollowPosition, boneFollower.FollowRotation) = (false, false);

    void Bind(Rig skeletonAnimation)
    {
        StopFollowing();
        (boneFollower.Rig, boneFollower.Bone) = (skeletonAnimation, BoneName);
    }
}
