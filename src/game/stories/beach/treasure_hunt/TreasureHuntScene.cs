/*
 * Assembles a treasure hunt from the Trail it is given, so that one scene class serves different
 * tracks. Build makes the track and its panels first, because the settings, the item manager and
 * the chests are wired to them. Two missions then share these objects: TreasureHuntMission gets
 * the runners, spawner and camera, and HuntFinishMission the finish zone, the fade and the same
 * chest manager.
 */
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Missions;
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Sounds;
using Orvane.Cameras;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>A run for keys and coins along three lanes, to the chests at the end of the trail.</summary>
sealed class TreasureHuntScene(Trail trail) : GameScene
{
    // Short of the first pattern, so that the narrator has finished before anything is in the way.
    static readonly Vec2 Start = (-12, Track.LaneY(Obstacle.CuttentRoad.RoadTwo));
    static readonly Vec2 CameraLead = (4.2, 0);

    protected override void Build(Stage stage)
    {
        // The camera starts where its follower will hold it, at -12 + 4.2 = -7.8, so that it need
        // not jump when the run begins.
        stage.Camera.Node.X = Start.X + CameraLead.X;
        var parallax = trail.Backdrop(stage);
        var sunlight = stage.Canvas.AddImage(Trail.Folder + "sunlight").Stretched().PassThrough();
        // Starts fully transparent; HuntFinishMission fades it in at the finish if the trail ends
        // in a clearing.
        sunlight.Color = Color.White.WithAlpha(0);
        stage.Bind(new TreasureHuntSoundManager());
        stage.Bind(new TreasureHuntDictorManager());

        var track = new Track(stage, trail, Start);
        var panels = new RunPanels(stage, track.Spawner);
        stage.Bind(new GameSettings
        {
            minSpeed = 2.2f,
            maxSpeed = 4,
            accelerationTime = 1.2f,
            moveHorizontalDiatantion = Track.LaneSpacing,
            roads = track.Lanes,
            moveUp = panels.Up,
            moveDown = panels.Down,
            jump = panels.Jump,
        });
        // It must sit on the spawner's node, since its Awake requires a LevelSpawner there. The 7
        // keys and 24 coins need 31 slots; with three to a pattern and the first two patterns left
        // empty, that takes at least 13 patterns, or coins are left out. The finish key comes on
        // top of the 7.
        var items = stage.Bind(track.Spawner.Add(new ItemManager
        {
            itemPrefab = TrackPieces.ItemOn(Node.Template("Item")),
            keyCounter = panels.Keys,
            coinCounter = panels.Coins,
            maxSpawnKey = 7,
            maxSpawnCoin = 24,
            finishKey = true,
            finishKeyItem = track.FinishKey,
        }));
        var chests = stage.Treasure(track.ChestSpot, items);
        stage.StoryFrame(backTo: Scenes.MapBeach, trail.Ambience);

        // From the finish on the child stands clear of the shade that falls on everything else.
        List<RunningCharacter> runners = [.. stage.Kids(at: Start, order: Track.LaneOrder).Select(Runners.Equip)];
        track.FinishZone.OnStarFinised += () =>
            runners.ForEach(runner => runner.Node.Require<SortingGroup>().SortingOrder = Cast.Order);

        stage.Missions(
            new TreasureHuntMission
            {
                characters = runners,
                cameraFollow2D = stage.Camera.Add(new CameraFollow2D { followY = false, Offset = CameraLead }),
                parallaxEffect = parallax,
                levelSpawner = track.Spawner,
                chestManager = chests,
                useSwampParticel = trail.HasSwamps,
                swampParticle = trail.HasSwamps ? TrackPieces.SwampSpray(stage.Point("Swamp spray")) : null,
            },
            new HuntFinishMission
            {
                finishZone = track.FinishZone,
                wellDone = stage.WellDone(Scenes.MapBeach),
                nearCamera = parallax.cameras[^1].camera,
                chestManager = chests,
                useGloblaFade = trail.EndsInClearing,
                globalFade = sunlight,
            });
    }
}
