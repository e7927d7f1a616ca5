using Addition;

namespace Stories.Childrens.Forest.BagRace;

/// <summary>Follows the child's racer forwards only, and stops once the end of the track is in view.</summary>
public sealed class BagRaceCameraSmoothFollow : SmoothFollow
{
    const float LeadX = 6;
    const float LeadSeconds = 4;

    public required Node endPosition;
    public required Camera cam;

    protected override void LateUpdate()
    {
        if (target == null || target.X + offset.X < Node.X || endPosition.X < Node.X + cam.Size)
            return;
        base.LateUpdate();
    }

    /// <summary>The view slides ahead of the racer as the race starts.</summary>
    public void AddSmoothOffset() =>
        Tween.Value(offset.X, LeadX, LeadSeconds, x => offset = offset.WithX(x)).SetTarget(Node);
}
