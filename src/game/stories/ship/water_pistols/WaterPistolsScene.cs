using Bunting.Game.Stories.Shared;
using Game.Stories.Childrens.Boat.WaterPistols.Missions;
using Game.Stories.Childrens.Boat.WaterPistols.Octopus;
using Game.Stories.Childrens.Boat.WaterPistols.Sounds;
using Game.Stories.Childrens.Boat.WaterPistols.Staging;
using Game.Stories.Childrens.Boat.WaterPistols.Stars;

namespace Game.Stories.Childrens.Boat.WaterPistols;

/// <summary>
/// Water pistols at the ship's rail: a finger held on the sea aims and sprays. Stars of the wished-for kind knocked down
/// before the clock runs out bring up an octopus with a target, and spraying it fills the jug on deck.
/// </summary>
sealed class WaterPistolsScene : GameScene
{
    const float FireRate = 0.1f;

    /// <summary>Fast enough to follow a finger across the sea in about a second.</summary>
    const float AimSpeed = 14;

    /// <summary>
    /// Slow enough that a drop landing 0.6 s after it was aimed at the middle of a star still lands on it: the star has
    /// moved 0.7 units by then, and is 0.85 units across from its middle.
    /// </summary>
    const float StarSeconds = 18;

    const float StarsEvery = 2.2f;
    const int DropsPerStar = 3;
    const int StarsToScore = 5;

    /// <summary>Six drops a part, so that a part fills in well under a second of good aim and each drop never fills one.</summary>
    const int DropsToFill = 72;

    static readonly Vec2 StarsFrom = (-11, 1.6);
    static readonly Vec2 BirthdayChildAt = (-6.3, -4.75);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.ShipMap, AmbientLocations.Ship);
        var gallery = new Gallery(stage);
        var finale = new Finale(stage, gallery.Backdrop);
        stage.Bind(new WaterPistolsSoundManager());
        stage.Bind(new WaterPistolsDictorManager());
        var wellDone = stage.WellDone(Scenes.ShipMap);
        var shooting = gallery.Shooting(FireRate, AimSpeed);

        var bar = stage.Canvas.AddProgressBar();
        var (icon, iconAnimation) = StarTemplates.Icon(stage.Canvas);
        var data = StarTemplates.Data();
        var tasks = stage.Add(new StarTaskManager
        {
            needScore = StarsToScore,
            progressBar = bar,
            starAnimation = iconAnimation,
            starData = data,
            image = icon,
        });
        var stars = stage.Add(new StarController
        {
            star = StarTemplates.Star(),
            parent = stage.Point("Stars", StarsFrom),
            spawnRate = StarsEvery,
            pointsToKnockDown = DropsPerStar,
            starSpeed = StarSeconds,
            starData = data,
            starTaskManager = tasks,
        });
        finale.Target.pointsToFillingAmfora = DropsToFill;
        var child = stage.BirthdayChild(BirthdayChildAt);
        child.Add(new Onlooker { character = child, target = finale.Target, tasks = tasks });

        var octopus = finale.Rig.Add(new OctopusController
        {
            target = finale.Target.Node,
            bezierCurve = finale.Curve,
            octopusTarget = finale.Target,
            octopusRigController = finale.Rig,
            pawManager = finale.Paws,
            direction = OctopusController.Direction.Right,
            showPos = Finale.ShowPos,
            hidePos = Finale.HidePos,
        });
        finale.Rig.Add(new EmotionManager { octopusRigController = finale.Rig, octopusTarget = finale.Target, faceTarget = finale.Face });
        finale.Jug.Animation.Add(new Amphora { water = finale.Jug.Stream, cupBoneFollower = finale.Jug.Cup, octopusTarget = finale.Target });

        stage.Missions(
            new ShotDownStarsMissions
            {
                starTaskManager = tasks,
                starController = stars,
                timerController = stage.RoundTimer(),
                wellDone = wellDone,
                aimController = shooting,
                aim = gallery.Aim,
            },
            new OctopusMission
            {
                viewingAngleEffect = stage.Add(new ViewingAngleEffect
                {
                    deck = gallery.Backdrop.Ground,
                    shootingZone = gallery.Zone,
                    sea = gallery.Backdrop.Middle,
                    progressBar = bar,
                    seaRise = 0.3f,
                }),
                octopus = octopus,
                amphoraAnimation = finale.Jug.Animation,
                octopusTarget = finale.Target,
                aimController = shooting,
                aim = gallery.Aim,
                wellDone = wellDone,
            });
    }
}
