namespace Bunting.Game.Metagame.Whales;

/// <summary>The whale spouts where it surfaced. Beside a moving sea it seems to swim along.</summary>
public sealed class WhaleBehaviorPseudoMoving : WhaleBehaviorDiving
{
    protected override void ChooseHeading() =>
        whale.FlipDirection(Rng.Chance(0.5f) ? Whale.LookingDirection.Right : Whale.LookingDirection.Left);

    protected override IEnumerator<Wait> StayUp()
    {
        whale.Idle(playWaves: false);
        yield return Wait.Seconds(idleDuration / 3);
        whale.PlayFountain();
        yield return Wait.Seconds(idleDuration * 2 / 3);
    }
}
