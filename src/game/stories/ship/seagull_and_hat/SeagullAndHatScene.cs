/*
 * Assembles the whole scene in Build: the deck and its perches, the children, the templates for
 * the flock, the hint, the camera and the four missions. Initialization receives the children and
 * templates, and the missions and the hint later reach the hat, its seagull and the birthday child
 * through its static members. The missions hand over from the run in, through the tapping, to the
 * catch and the reward. Perches and places are shared nodes, so moving one here changes what
 * several steps do.
 */
using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat.MissionSequence;
using QRV_Tutorials;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>On deck: a seagull has made off with the birthday hat, and is shooed from perch to perch until it lets go.</summary>
sealed class SeagullAndHatScene : GameScene
{
    /// <summary>
    /// The height of the birthday child's feet, from which the catch is measured too: -4.1 + 1.6 +
    /// 1.8 puts the hat at -0.7 when it is taken.
    /// </summary>
    const float Floor = -4.1f;
    /// <summary>
    /// A friend placed at 1.15 goes no further than 1.55 when the bird is at 3.9, as the lean of
    /// 2.75 is cut to 0.4.
    /// </summary>
    const float FollowReach = 0.4f;

    /// <summary>From the deck under the hat; the birthday child lands in the gap.</summary>
    static readonly Vec2[] CirclePlaces = [(-3.2, 0.1), (-1.3, 0.65), (3.3, 0.65), (5.2, -0.15)];

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.ShipMap, AmbientLocations.Ship);
        var deck = new Deck(stage);
        var children = stage.Kids().ConvertAll(HatChasers.Equip);
        // The birthday child is left with a reach of zero, which makes ReactToTap play the
        // reaction on the spot.
        foreach (var friend in stage.Family.FriendsAmong(children))
            (friend.followReach, friend.followWithin) = (FollowReach, Deck.FollowWithin);

        // Helper subscribes to the hat seagull and the birthday child in its Start, so both must
        // have been set from this component by then.
        stage.Add(new Initialization
        {
            allSeagullAndHatPlayers = children,
            mainSeagullAndHatPlayers = children.FindAll(child => child.Character.Name is Names.Pimbo or Names.Lirrel),
            initializationPlayerPoints = stage.Marks((-9.2, -3.5), (-10.6, -4.1), (-12, -3.6), (-13.4, -4.2), (-14.8, -3.7)),
            decorationController = deck.Decorations,
            seagullTemplate = Flock.Bird(),
            initializationSeagullsPoints = stage.Marks((-12, 2.6), (-12.5, -0.2), (-14, 1.3), (-16, 2.9), (-18, 0.4)),
            hatTemplate = Flock.StolenHat(),
            canTakeSeagullObjects = Flock.OtherBooty(),
            canTakenObjectInBeakChance = 2,
        });
        stage.Add(new GameSequence.Helper
        {
            finger = Finger.AddTo(stage.Point("Hand")),
            fingerOffset = (0, 0.75),
            touchActivity = stage.Idleness(),
        });
        // The sideways offset reuses Reach because each figure stands that far behind its node.
        stage.Camera.Add(new SeagullAndHatCamera
        {
            camera = stage.Camera,
            zoomOnPercent = 28,
            zoomOutPercent = 3,
            offsetBackZoom = (-HatChasers.Reach, 2.8),
        });

        // EndCutSceneMission moves this parent under the hat, and the places go with it. With the
        // hat at 3.9 they stand at 0.7, 2.6, 7.2 and 9.1, and the birthday child lands at 4.9.
        var circle = stage.Point("Circle of friends");
        // With 10 taps to win, taps 1 to 7 send the bird to any perch but its own, tap 8 to one
        // that is not final, tap 9 to a final one, and tap 10 drops the hat.
        stage.Missions(
            new StartCutSceneMission
            {
                delayMovingAllPlayers = 1.8f,
                durationBirthdayMoving = 3.6f,
                durationOtherPlayersMoving = 3.8f,
                delayMovingSeagullWithAHat = 1.3f,
                movingBirthdayPoint = stage.Point("Birthday child's place", (-1.2, Floor)),
                // A loose crowd at two depths rather than a row, leaving the birthday child room to run for the hat; the
                // one at the back on the left stands before the deckhouse door, between its portholes.
                movingPlayersPoints = stage.Marks((-5.5, -3.2), (-3.5, -4.6), (1.15, -3.2), (3.55, -4.5)),
                delayMovingAllSeagulls = 0.2f,
                speedSeagullWithAHatMoving = 2.6f,
                startPlayPoints = deck.FirstPerches,
                durationOtherSeagullsMoving = 4.5f,
                otherSeagullsEndPoints = stage.Marks((11.5, 2.8), (12, -0.4), (15, 1), (18, 3), (21, 1.8)),
            },
            new PlayMission
            {
                clickForWin = 10,
                movementPoints = deck.Perches,
                finalMovementPoints = deck.FinalPerches,
                featherParticle = stage.World.AddParticles(Flock.Feathers),
                progressBar = stage.Canvas.AddProgressBar(goal: "cast/party_hat", at: (-170, -58)),
            },
            new EndCutSceneMission
            {
                delayToPutOnHat = 1.6f,
                leaveSeagullPoint = stage.Point("Away", (14, 7)),
                leaveSeagullDuration = 2,
                maxDropHatPointInAir = stage.Point("Catch", (0, Floor + HatChasers.CatchHeight)),
                congratulatePointsPattern = circle,
                otherPlayerCongratulatePoints = [.. CirclePlaces.Select(at => circle.AddChild("Place", at))],
            },
            new EndGameMission { wellDonePanel = stage.WellDone(Scenes.ShipMap), delayToEnd = 3.5f });
    }
}
