using Game.Stories.Childrens.Boat.SeagullAndHat;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat.MissionSequence;

/// <summary>The hat falls, the birthday child catches it and puts it on, and the friends gather round.</summary>
public sealed class EndCutSceneMission : MissionBase
{
    public float delayToPutOnHat = 2;
    public required Node leaveSeagullPoint;

    /// <summary>Half the length of the seagull's flight away.</summary>
    public float leaveSeagullDuration = 3.5f;

    /// <summary>At the height where the hat is caught.</summary>
    public required Node maxDropHatPointInAir;

    /// <summary>The parent of the friends' places, which is moved under the hat.</summary>
    public required Node congratulatePointsPattern;

    public required List<Node> otherPlayerCongratulatePoints;

    static Hat Hat => Initialization.Hat;
    static SeagullAndHatPlayer Birthday => Initialization.BirthdayPlayer;

    protected override void Mission()
    {
        Hat.DropDownPoint = (Hat.Node.X, maxDropHatPointInAir.Y);
        Initialization.SeagullWithAHat.DropHatAndLeaveWithGame(leaveSeagullPoint, leaveSeagullDuration);
        Birthday.OnRunToHat += GatherFriends;
        Birthday.OnLandOnGround += Praise;
        Birthday.OnHatOnHead += Congratulate;
        Birthday.RunToHat(Hat);
    }

    void GatherFriends()
    {
        Birthday.OnRunToHat -= GatherFriends;
        congratulatePointsPattern.Position = (Hat.DropDownPoint.X, Birthday.Node.Y);
        // In the order they stand along the deck, so that none runs across behind another and is hidden on the way.
        var places = otherPlayerCongratulatePoints.OrderBy(point => point.X);
        foreach (var (friend, point) in Initialization.OtherPlayers.OrderBy(friend => friend.Node.X).Zip(places))
            friend.RunToCongratsPoint(point, Birthday);
    }

    void Praise()
    {
        Birthday.OnLandOnGround -= Praise;
        BasicDictor.SayPhrase(DictorPhrases.quib_hb90);
        this.AfterRealSeconds(delayToPutOnHat, () => Birthday.PutOnHatAndIdleInSuperPose(Hat));
    }

    void Congratulate()
    {
        Birthday.OnHatOnHead -= Congratulate;
        Initialization.OtherPlayers.ForEach(friend => friend.CongratulateBirthday());
        End();
    }
}
