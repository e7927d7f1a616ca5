/*
 * Builds the party for one location: the frame and ground, the guests, the camera and panels, and
 * then the four missions from the cake's entrance to the celebration. Shared objects tie the steps
 * together. One breath bar serves both the blowing and the finale, and one camera component both
 * the swap to play and the finale. CakeTable makes the furniture that the swap to play receives,
 * hidden at first.
 */
using Bunting.Game.Stories.Shared;
using Bunting.Game.Stories.Shared.Cameras;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>The party of a location: the cake is carried in, and the birthday child blows its candles out.</summary>
sealed class PartyScene(Location where) : GameScene
{
    static readonly Vec2 TableFoot = (1.15, -4.1);

    /// <summary>On top of the podium, from where a child's breath is level with the flames.</summary>
    static readonly Vec2 BlowingSpot = (-1.45, -2.75);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: where.Map, where.Ambience);
        var ground = new PartyGround(stage, where);
        ground.Rug((0, -3.7));
        stage.Add(new PartyGuests(stage, ground, where).Arrange());

        var camera = stage.Camera.Add(new CongratsActionCamera());
        var bar = PartyPanels.BreathBar(stage);
        // Made ahead of the mission list because the hint has to follow the very object that is
        // run there.
        var blowing = new BlowOutCandlesMission { blowProgress = bar };
        PartyPanels.AddHint(stage, blowing);
        var finale = new EndCutSceneMission
        {
            blowProgress = bar,
            congratsActionCamera = camera,
            wellDone = stage.WellDone(where.Giveaways),
            confettiParticle = stage.Celebration(),
            percentZoomBirthday = 55,
            zoomBirthdayDuration = 2.5f,
            delayToShowWellDone = 3.5f,
        };
        // Joined before the missions are handed over, so the start of the finale can't be missed.
        finale.OnMissionStart += CelebrationTemplate.Hurrah;
        // The four marks match the default countPlayersInScene of 5 less the birthday child, so
        // change them together.
        stage.Missions(
            new StartCutSceneMission
            {
                moveMotherPoint = stage.Point("Mother's spot", (3.3, -2.5)),
                moveFatherPoint = stage.Point("Father's spot", (-4.1, -2.55)),
                birthdayParentPoint = stage.Point("Blowing spot", BlowingSpot),
                otherCharactersParentPoints = stage.Marks((-5.25, -4.4), (5.55, -4.3), (-3.3, -4.8), (3.95, -4.95)),
                delayToStart = 0.5f,
            },
            new SwapToPlayMission
            {
                cameraBirthdayTrackOffset = (4.2, 3.8),
                percentZoomBirthday = 32,
                zoomBirthdayDuration = 3,
                percentZoomCake = 26,
                zoomCakeDuration = 0.6f,
                cameraCakeOffset = (-1.05, 1.6),
                tableForCake = CakeTable(stage, ground),
                congratsActionCamera = camera,
                screenFader = PartyPanels.Fader(stage),
            },
            blowing,
            finale);
    }

    /// <summary>The table and the podium beside it, which appear together.</summary>
    static TableForCake CakeTable(Stage stage, PartyGround ground)
    {
        var (both, table) = (stage.Point("Cake table"), ground.Table(TableFoot));
        // Placed from the blowing spot, 1.28 below it at (-1.45, -4.03), so that moving the spot
        // moves the podium with it.
        var podium = ground.Furniture(ground.Picture("podium"), BlowingSpot - new Vec2(0, 1.28f));
        // Both pieces go under one node, so the single Inactive below hides them together.
        table.SetParent(both);
        podium.SetParent(both);
        // The depth comes from the spot on top and not from the podium's own foot: -2.75 + 0.01
        // gives -2.74.
        podium.Z = BlowingSpot.Y + 0.01f;
        return both.Add(new TableForCake
        {
            pointForCake = table.AddChild("Top", (0, PartyGround.TableHeight)),
            cakeScale = 0.5f,
        }).Inactive();
    }
}
