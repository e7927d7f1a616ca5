/*
 * Places, turns and idles the whale once, then spouts after every delay for as long as
 * fountainPlay holds.
 */
namespace Bunting.Game.Metagame.Whales;

/// <summary>The whale lies at one spot and spouts now and then.</summary>
public sealed class WhaleBehaviorIdle : WhaleBehaviorBase
{
    public required Node idlePoint;
    public Whale.LookingDirection initDirection = Whale.LookingDirection.Right;
    public bool fountainPlay = true;
    public float delayToPlayFountain = 10;

    protected override IEnumerator<Wait> WhaleLifeCycle()
    {
        whale.Node.Position = idlePoint.Position;
        whale.FlipDirection(initDirection);
        whale.Idle(playWaves: true);
        // With the fountain off the routine ends here and the whale simply goes on idling. The
        // flag is read before each wait, not after it.
        while (fountainPlay)
        {
            yield return Wait.Seconds(delayToPlayFountain);
            whale.PlayFountain();
        }
    }
}
