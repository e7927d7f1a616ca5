/*
 * Sets up the turtle beach scene: backdrop, progress bar, spawners, waves, tutorial, hints and the
 * missions that run on them. Build goes from the providers to their users: particles and paths
 * come first, then the turtle spawner that takes both, then the gulls and waves that take that
 * spawner. Gulls aim at the newest turtle on its list, and waves strike off the turtles they carry
 * out. FirstBirdTutorial gets its two spawners through its Construct method, not from the
 * initializer here.
 */
using Game.Stories.Childrens.Beach.SeaTurtles.Missions;
using Game.Stories.Childrens.Beach.SeaTurtles.Seagulls;
using Game.Stories.Childrens.Beach.SeaTurtles.Staging;
using Game.Stories.Childrens.Beach.SeaTurtles.Tutorial;
using Game.Stories.Childrens.Beach.SeaTurtles.UI;

namespace Game.Stories.Childrens.Beach.SeaTurtles;

/// <summary>Baby turtles crawl from their nest to the sea, and the child shoos away the gulls that swoop at them.</summary>
sealed class SeaTurtlesScene : GameScene
{
    /// <summary>Where the first gull stops: this far along its flight to the place its turtle has reached by then.</summary>
    const float HoverShare = 0.72f;

    /// <summary>The share of its way that the first turtle has crawled when the first gull gets there.</summary>
    const float FirstTurtleShareAtHover = 0.3f;

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapBeach, AmbientLocations.Beach);
        stage.Backdrop(Location.Beach, new() { Horizon = 0.9f, Sun = (-5.6, 3.9) });
        stage.Sprite(TurtleBeach.Art + "nest", TurtleBeach.Nest + (0, -0.35), Cast.Order - 1).Scaled(0.9);

        var bar = stage.Bind(stage.Canvas.AddProgressBar(goal: "beach/turtle"));
        stage.Bind(new SeaTurtlesNarrator());
        var wellDone = stage.Bind(stage.WellDone(Scenes.MapBeach));

        var particles = stage.Bind(stage.Add(new SeaTurtlesParticles { smokeParticle = TurtleBeach.Puff, featherParticle = TurtleBeach.Feathers }));
        var paths = stage.Bind(stage.Add(new TurtlePathsHolder { entities = TurtleBeach.Paths(stage) }));
        // Gulls and waves must share this one instance: a turtle taken by a wave leaves the same
        // list that gulls choose from.
        var turtles = stage.Bind(stage.Add(new TurtlesSpawner
        {
            seaTurtlesParticles = particles,
            turtlePrefab = TurtleBeach.Turtle(),
            startPosition = stage.Point("Nest", TurtleBeach.Nest),
            transformOnReturning = stage.Point("Thrown back"),
            paths = paths,
        }));
        var gullTemplate = TurtleBeach.Gull();
        stage.Bind(stage.Add(new SeagullsSpawner
        {
            seaTurtlesParticles = particles,
            turtlesSpawner = turtles,
            seagullPrefab = gullTemplate,
            spawnPosition = stage.Point("Gulls come", TurtleBeach.GullsComeFrom),
            leavePosition = stage.Point("Gulls leave", TurtleBeach.GullsLeaveTo),
        }));
        // Start delays step by 0.9, so 0, 0.9, 1.8 and so on; only the wave at index 0 is given
        // sound.
        for (var i = 0; i < TurtleBeach.WaterEdge.Length; i++)
            TurtleBeach.Wave(stage, turtles, TurtleBeach.WaterEdge[i], delay: 0.9f * i, sound: i == 0);
        TurtleBeach.FarGulls(stage);

        stage.Bind(stage.Add(new CreaturesSpawner()));
        // Ten is also the ceiling the score is clamped to. A throw-back costs three, so a score of
        // 2 drops to 0.
        var counter = stage.Bind(stage.Add(new TurtlesCounter { goal = 10 }));
        stage.Bind(stage.Add(new TurtlesCounterView { progressBar = bar }));
        // Not bound like its neighbours, but handed straight to the cutscene mission below.
        var core = stage.Add(new SeaTurtlesCore());
        // Index 0 is the curve that Pop hands out first, so this holds only while the tutorial's
        // turtle is the first to hatch.
        var firstTurtleThere = paths.entities[0].GetPointAt(FirstTurtleShareAtHover);
        // The gull steers at the moving turtle, so it only roughly follows this straight line. The
        // tutorial's triggerRadius must cover the gap, or the gull flies on without stopping.
        stage.Bind(stage.Add(new FirstBirdTutorial
        {
            trigger = stage.Point("First gull stops", Vec2.Lerp(TurtleBeach.GullsComeFrom, firstTurtleThere, HoverShare)),
        }));
        stage.Bind(stage.Add(new Helper()));
        _ = (counter, wellDone);

        stage.Missions(
            new SeaTurtlesCutsceneMission { sceneClock = core },
            new TutorialMission(),
            new DefenceTurtlesMission(),
            new WellDoneMission());
    }
}
