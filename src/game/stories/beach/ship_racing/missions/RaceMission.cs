/*
 * Counts yachts over the line and settles the child's place in the shared RaceResult, which
 * RaceEndMission later reads for the cup. Mission hooks up the finish line and the premature-end
 * checker, then lets the yachts go. Whichever of OnVehicleFinished and PrematureEnd settles the
 * place first unhooks the other's way of doing so, then calls End.
 */
using Addition;
using Bunting.Game.Stories.Shared.Racing;

namespace Game.Stories.Childrens.Beach.Racing.Missions;

/// <summary>
/// From the start until the child's yacht is over the line, or until the child has stopped tapping and everybody else is
/// through, which puts it last. Every yacht over the line counts towards the place.
/// </summary>
public sealed class RaceMission : MissionBase
{
    public const string Cheer = "wyx-91";
    const float BarSlideSeconds = 0.4f;
    const float MinCheerDelay = 5, MaxCheerDelay = 10;

    public required PrematureEndChecker prematureEndChecker;

    VehiclesSpawner vehiclesSpawner = null!;
    FinishLineCollisionDetector finishLine = null!;
    SmoothFollow cameraFollow = null!;
    RaceResult result = null!;
    RacingProgressbarUIView progressBar = null!;
    int playersCount, reachedPlayers;

    public int ReachedPlayers => reachedPlayers;

    [Quack]
    void Construct(VehiclesSpawner spawner, FinishLineCollisionDetector line, SmoothFollow follow, RaceResult raceResult,
        RacingProgressbarUIView bar) =>
        (vehiclesSpawner, finishLine, cameraFollow, result, progressBar) = (spawner, line, follow, raceResult, bar);

    /// <summary>
    /// Removing a handler that is already gone, or was never added, does nothing, so this holds
    /// after either ending.
    /// </summary>
    protected override void OnDisable()
    {
        prematureEndChecker.OnPrematureEnd -= PrematureEnd;
        finishLine.RacerFinished -= OnVehicleFinished;
    }

    protected override void Mission()
    {
        // The yachts must be spawned by now: this count becomes the last place in PrematureEnd.
        playersCount = vehiclesSpawner.SpawnedVehicles.Count;
        prematureEndChecker.OnPrematureEnd += PrematureEnd;
        prematureEndChecker.SetPlayersCount(playersCount);
        finishLine.RacerFinished += OnVehicleFinished;
        cameraFollow.SetTarget(vehiclesSpawner.PlayerVehicle!.Node);
        vehiclesSpawner.AllowMovementToAlVehicles();
        progressBar.Show(BarSlideSeconds);
        SoundsController.PlaySoundWithDelay(Cheer, Rng.Range(MinCheerDelay, MaxCheerDelay));
    }

    void OnVehicleFinished(Racer racer, int place)
    {
        // Counted before the check below, so the child's own crossing is included: two yachts
        // ahead make this 3, and the place 3.
        reachedPlayers++;
        prematureEndChecker.SetReachedPlayers(reachedPlayers);
        if (racer != vehiclesSpawner.PlayerVehicle)
            return;
        prematureEndChecker.OnPrematureEnd -= PrematureEnd;
        result.PlayerPlace = reachedPlayers;
        End();
    }

    void PrematureEnd()
    {
        // Unhooked first, so a later crossing cannot overwrite the last place or call End again.
        finishLine.RacerFinished -= OnVehicleFinished;
        prematureEndChecker.OnPrematureEnd -= PrematureEnd;
        result.PlayerPlace = playersCount;
        vehiclesSpawner.DisallowMovementToAllVehicles();
        End();
    }
}
