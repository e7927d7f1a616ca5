/*
 * Raises the node with one tilt and lowers it with the opposite one, back to the y it had when the
 * run was built.
 */
namespace Additions.Effects;

/// <summary>Bobs and rocks its node like a boat.</summary>
public class ShipEffect : Effect
{
    public float duration;
    public float height;
    public float angle;

    public float Duration { get => duration; set => duration = value; }
    public float Height { get => height; set => height = value; }
    public float Angle { get => angle; set => angle = value; }

    protected override void EffectLogic() => NewRun().Append(Swell(Node.Y + height, angle)).Append(Swell(Node.Y, -angle));

    /// <summary>
    /// Inserted at 0, the move spans both tilts: for a duration of 2, 1 second out and 1 back.
    /// </summary>
    Sequence Swell(float y, float tilt) => new Sequence()
        .Append(Node.TweenRotate(tilt, duration / 2).SetEase(Ease.OutSine))
        .Append(Node.TweenRotate(0, duration / 2).SetEase(Ease.InSine))
        .Insert(0, Node.TweenMoveY(y, duration).SetEase(Ease.InOutSine));
}
