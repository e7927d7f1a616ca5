namespace Bunting.Game.Foundation.Scores;

/// <summary>
/// How a collected thing flies to its counter: the seconds it takes, a lead ahead of the counter for one that moves on
/// meanwhile, the share of its size it keeps on the way and how that shrinks, the pop that takes it away once there, and
/// the ease of its path.
/// </summary>
public readonly record struct Flight(
    float Seconds, Vec2 Lead = default, float KeptScale = 0, Ease? Shrink = null, float PopSeconds = 0, Ease? Glide = null)
{
    /// <summary>
    /// Moves the thing to the place as it lies in the thing's parent when it sets off, so that a token on the canvas keeps
    /// to its course while the camera moves; it shrinks as it goes, and calls back once it is gone.
    /// </summary>
    public void Carry(Node thing, Vec2 place, Action? gone)
    {
        var target = place + Lead;
        var path = thing.Parent is { } parent ? thing.TweenLocalMove(parent.ToLocal(target), Seconds) : thing.TweenMove(target, Seconds);
        if (Glide is { } glide)
            path.SetEase(glide);
        var shrinking = thing.TweenScale(thing.LocalScale * KeptScale, Seconds);
        if (Shrink is { } ease)
            shrinking.SetEase(ease);
        var seconds = PopSeconds;
        shrinking.OnComplete(() =>
        {
            if (seconds > 0)
                thing.TweenScale(0, seconds).OnComplete(gone);
            else
                gone?.Invoke();
        });
    }
}
