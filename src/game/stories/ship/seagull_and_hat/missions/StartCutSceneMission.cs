using Game.Scripts.Game.Stories.Childrens.Field.Football;
using Game.Stories.Childrens.Boat.SeagullAndHat;
using Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat.MissionSequence;

/// <summary>The children run in after a flock of seagulls, and the one with the hat settles on a perch.</summary>
public sealed class StartCutSceneMission : MissionBase
{
    public float delayMovingAllPlayers = 1;
    public float deviationMovingPlayersDurationPercentage = 10;
    public required Node movingBirthdayPoint;
    public required List<Node> movingPlayersPoints;

    /// <summary>Despite the name, a speed in units a second.</summary>
    public float durationBirthdayMoving = 3;

    /// <inheritdoc cref="durationBirthdayMoving"/>
    public float durationOtherPlayersMoving = 3;

    public float delayMovingAllSeagulls = 1;
    public float delayMovingSeagullWithAHat = 1;
    public float deviationMovingSeagullsDurationPercentage = 10;
    public required List<Node> startPlayPoints;
    public required List<Node> otherSeagullsEndPoints;
    public float durationOtherSeagullsMoving = 7;

    /// <summary>Despite the name, the flight's length in seconds.</summary>
    public float speedSeagullWithAHatMoving = 3;

    public static float RandomDeviationDuration(float duration, float deviation) =>
        duration * (1 + Rng.Range(-deviation, deviation) / 100);

    /// <summary>Sends seagulls that carry nothing to swoop for the things on the deck, and takes them off the list.</summary>
    public void OtherSeagullsMoveToStartPointAndTakeObjectInFly(List<Seagull> otherSeagulls, List<Node> movingPoints)
    {
        var free = otherSeagulls.FindAll(seagull => !seagull.IsObjectInBeak).Shuffle();
        var things = Initialization.CanTakeSeagullObjectsOnGround.Shuffle();
        foreach (var (seagull, thing, point) in free.Zip(things, movingPoints.Shuffle()))
        {
            seagull.MoveToEndPointAndTakeObject(point, FlightSeconds(durationOtherSeagullsMoving), thing);
            otherSeagulls.Remove(seagull);
        }
    }

    protected override void Mission()
    {
        this.AfterRealSeconds(delayMovingAllPlayers, SendChildren);
        this.AfterRealSeconds(delayMovingAllSeagulls, SendSeagulls);
    }

    void SendChildren()
    {
        List<(SeagullAndHatPlayer Child, Node Point, float Speed)> runs =
        [
            (Initialization.BirthdayPlayer, movingBirthdayPoint, durationBirthdayMoving),
            .. Initialization.OtherPlayers.Zip(movingPlayersPoints, (child, point) => (child, point, durationOtherPlayersMoving)),
        ];

        // Each sets off, out of sight, from the start that keeps their order along the deck, and all at one pace that
        // changes from visit to visit, so that nobody overtakes another and is hidden behind it on the way in.
        List<Vec2> starts = [.. runs.Select(run => run.Child.Node.Position).OrderBy(start => start.X)];
        var pace = RandomDeviationDuration(1, deviationMovingPlayersDurationPercentage);
        foreach (var ((child, point, speed), start) in runs.OrderBy(run => run.Point.X).Zip(starts))
        {
            child.Node.Position = start;
            child.MoveToStartPlayPoint(point, speed * pace, MovingType.Run);
        }
        Initialization.BirthdayPlayer.OnIdleInStartPlayPoint += CatchBreath;
    }

    void SendSeagulls()
    {
        foreach (var (seagull, point) in Initialization.BackgroundSeagulls.Zip(otherSeagullsEndPoints.Shuffle()))
            seagull.MoveToNotPlayedPoint(point, FlightSeconds(durationOtherSeagullsMoving));
        this.AfterRealSeconds(delayMovingSeagullWithAHat, () =>
            Initialization.SeagullWithAHat.MoveToStartPlayPoint(
                Rng.Pick(startPlayPoints), FlightSeconds(speedSeagullWithAHatMoving)));
    }

    float FlightSeconds(float usual) => RandomDeviationDuration(usual, deviationMovingSeagullsDurationPercentage);

    void CatchBreath()
    {
        ChildrenFXSoundController.PlayShortnessOfBreathSound();
        Initialization.BirthdayPlayer.OnIdleInStartPlayPoint -= CatchBreath;
        End();
    }
}
