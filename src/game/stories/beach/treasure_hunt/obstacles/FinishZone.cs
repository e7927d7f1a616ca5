namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>The last stretch: it brings the runner to the front lane, and stops it at its far end.</summary>
public sealed class FinishZone : Component, ITriggerEnter, ITriggerExit
{
    const int StraightOnMilliseconds = 500;

    public event Action? OnStarFinised;

    public async void OnTriggerEnter(Collider other)
    {
        if (other.Get<RunningCharacter>() is not { } runner)
            return;
        OnStarFinised?.Invoke();
        await Clock.Delay(StraightOnMilliseconds);
        runner.MoveToCenterRoad(CuttentRoad.RoadThree);
    }

    public void OnTriggerExit(Collider other)
    {
        // Leaving the scene ends the contact too.
        if (IsActiveAndEnabled && other.Get<RunningCharacter>() is { IsActiveAndEnabled: true } runner)
            runner.Finish();
    }
}
