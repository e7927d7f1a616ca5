using Bunting.Game.Stories.Shared.Racing;

namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.GameSequence;

/// <summary>
/// Every ship sails, the child's at each tap. The race is over for the child when its ship crosses the finish, or when
/// the child has stopped tapping and every other ship is through, and then the child counts last.
/// </summary>
public sealed class PlayingSeaShipRacingMission : MissionBase
{
    public const string FasterFaster = "wyx-91";
    const float EarliestCheer = 5, LatestCheer = 10;

    public required SeaShipRacingInitialization initialization;
    public required PrematureEndChecker prematureEndChecker;
    public required FinishedPlayersCounter finishedPlayersCounter;

    protected override void OnDisable() => StopListening();

    protected override void Mission()
    {
        prematureEndChecker.SetPlayersCount(initialization.OtherShips.Count + 1);
        prematureEndChecker.OnPrematureEnd += PrematureEnd;
        foreach (var ship in initialization.RacingShips)
        {
            ship.StartRaceMoving();
            ship.OnRaceComplete += ShipOnOnRaceComplete;
        }
        this.DelayedCall(Rng.Range(EarliestCheer, LatestCheer), () => SoundsController.PlaySound(FasterFaster));
    }

    void ShipOnOnRaceComplete(Ship ship)
    {
        ship.OnRaceComplete -= ShipOnOnRaceComplete;
        finishedPlayersCounter.AddPlayer(1);
        prematureEndChecker.SetReachedPlayers(finishedPlayersCounter.ReachedPlayers);
        if (ship == initialization.BirthdayShip)
            EndRace();
    }

    void PrematureEnd()
    {
        prematureEndChecker.OnPrematureEnd -= PrematureEnd;
        finishedPlayersCounter.AddPlayer(1);
        EndRace();
    }

    /// <summary>The child's ship stops; the others sail on. A check still pending may not count the child a second time.</summary>
    void EndRace()
    {
        StopListening();
        initialization.BirthdayShip.StopRaceMoving();
        End();
    }

    void StopListening()
    {
        prematureEndChecker.OnPrematureEnd -= PrematureEnd;
        foreach (var ship in initialization.RacingShips)
            ship.OnRaceComplete -= ShipOnOnRaceComplete;
    }
}
