namespace Game.Scripts.Additions.WellDone;

/// <summary>One thing that appears at a point and flies to another, both in its parent's space.</summary>
public class WellDoneDecor : Component
{
    public Vec2 startPos;
    public Vec2 finishPos;

    public void MoveToPath(float seconds, Ease ease)
    {
        Node.LocalPosition = startPos;
        Node.SetActive(true);
        Node.TweenLocalMove(finishPos, seconds).SetEase(ease).OnComplete(MoveCompleted);
    }

    protected virtual void MoveCompleted()
    {
    }
}
