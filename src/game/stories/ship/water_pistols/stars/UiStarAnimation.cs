namespace Game.Stories.Childrens.Boat.WaterPistols.Stars;

/// <summary>The wanted-star badge: it grows in with a new wish, shrinks away when it is met, and shakes its head first when not.</summary>
public sealed class UiStarAnimation : Component
{
    const float Seconds = 0.5f;
    const float Shake = 30;
    const int ShakeVibrato = 10;
    const float ShakeRandomness = 70;

    Tween? running;

    UiRect Rect => Node.Require<UiRect>();

    public void NewTask()
    {
        running?.Kill();
        running = Node.TweenScale(1, Seconds).SetEase(Ease.Linear);
    }

    public void TaskComplete(Action? complete)
    {
        running?.Kill();
        running = Node.TweenScale(0, Seconds).SetEase(Ease.Linear).OnComplete(complete);
    }

    public void TaskFailed(Action complete)
    {
        running?.Kill();
        running = new Sequence().SetTarget(this)
            .Append(Tween.Shake(Node, () => Rect.AnchoredPosition, at => Rect.AnchoredPosition = at, Seconds, Vec2.One * Shake,
                ShakeVibrato, ShakeRandomness))
            .Append(Node.TweenScale(0, Seconds).SetEase(Ease.Linear))
            .OnComplete(complete);
    }
}
