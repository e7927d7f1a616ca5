namespace Stories.Childrens.Forest.FindPair;

/// <summary>
/// What the forest behind the hedges follows: it walks on one step with every new hedge, each layer at its own pace, so
/// that the child seems to go deeper into the wood rather than wait in one clearing.
/// </summary>
public sealed class Scenery : Component
{
    /// <summary>The same ease as the hedges', so that the ground and the hedge on it slide as one.</summary>
    const Ease Walking = Ease.InOutSine;

    public float moveTime = 2;

    /// <summary>How far the nearest layer slides each time, in units.</summary>
    public required float step;

    float goal;

    /// <summary>Slides one step on, over the given seconds or, for 0, the usual time; a step still under way goes on to the new end.</summary>
    public void MoveOnce(float seconds = 0)
    {
        Node.KillTweens();
        goal += step;
        Node.TweenMoveX(goal, seconds == 0 ? moveTime : seconds).SetEase(Walking);
    }

    protected override void Awake() => goal = Node.X;
}
