namespace Bunting.Game.Metagame.Whales;

/// <summary>The whale surfaces somewhere, stays a while and dives, over and over.</summary>
public abstract class WhaleBehaviorDiving : WhaleBehaviorBase
{
    public required CubeMovingRect rectCubeMoving;
    public float floatUpDelay = 3;
    public float idleDuration = 3;
    public float driveDownDelay = 3;

    protected sealed override IEnumerator<Wait> WhaleLifeCycle()
    {
        while (true)
        {
            // By now the last dive is over, so that nobody sees the whale jump or turn.
            yield return Wait.Seconds(floatUpDelay / 2);
            whale.Node.Position = Rng.Inside(rectCubeMoving.Area);
            ChooseHeading();
            yield return Wait.Seconds(floatUpDelay / 2);
            whale.FloatUp();
            yield return Wait.Frame;
            yield return Wait.For(StayUp());
            yield return Wait.Seconds(driveDownDelay);
            whale.DriveDown();
            yield return Wait.Frame;
        }
    }

    protected abstract void ChooseHeading();

    protected abstract IEnumerator<Wait> StayUp();
}
