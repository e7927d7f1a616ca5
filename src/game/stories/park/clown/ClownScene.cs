using Game.Stories.Childrens.Field.Clown.MissionSequence;
using QRV_Tutorials;

namespace Game.Stories.Childrens.Field.Clown;

/// <summary>
/// Quomb the clown on a stage in the park, on the beach, in the forest or on the ship, with all seven children watching:
/// the child picks each trick, and after five the check button ends the show. It pays nothing and keeps no record.
/// </summary>
sealed class ClownScene(Location where) : GameScene
{
    /// <summary>The moments inside each trick's animation at which its sounds fall, tuned by watching it.</summary>
    static QuombClown Timed(Character clown) => new()
    {
        character = clown,
        delayToShowFlower = 1.1f,
        delayInflateBalloon = 0.5f,
        delayBalloonInHand = 0.9f,
        delayGetBallsOnHand = 0.35f,
        delayStartBallFocus = 0.5f,
        delayCandyFocusStart = 0.3f,
        delayCandyFocus = 0.45f,
        timeToBurstCandy = 0.9f,
    };

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: where.Map, where.Ambience);
        ClownStage.Build(stage, where);

        var figure = stage.Figure(Names.Quomb, ClownStage.ClownPlace).Scaled(ClownStage.ClownScale);
        figure.SkeletonAnimation.SetSkin(QuombClown.DefaultClownSkin);
        var clown = figure.Node.Add(Timed(figure));
        var hands = figure.Node.Position + (0.4, 2.6);
        clown.candyBurstParticles =
        [
            stage.World.AddParticles(CandyBurst, hands),
            stage.World.AddParticles(ParticleRecipes.FireworkGlitter, hands),
        ];

        List<SceneClownPlayer> audience = [.. stage.Kids().Select(kid =>
        {
            kid.Scaled(ClownStage.ChildScale).Node.SetActive(true);
            return kid.Node.Add(new SceneClownPlayer
            {
                quombClown = clown,
                character = kid,
                happyReactions = [CharacterState.Joy, CharacterState.IdleClappingFootball],
            });
        })];

        var (buttons, places, hidden) = TrickButtons.Build(stage);
        var manager = stage.Add(new ButtonsManager
        {
            focusButtons = buttons,
            showButtonPositions = places,
            hideButtonPosition = hidden,
            quombClown = clown,
        });
        var check = TrickButtons.AddCheck(stage);
        var firework = stage.World.AddParticles(ParticleRecipes.Firework, (0, 3.6));
        firework.Node.AddParticles(ParticleRecipes.FireworkGlitter);
        stage.Canvas.AddProgressBar(new SceneProgress { confirmEndGameButton = check, endFireworkParticle = firework });
        stage.Add(new FingerHelper
        {
            buttonsManager = manager,
            confirmEndGameButton = check,
            finger = Finger.AddTo(stage.Point("Hand")),
            touchActivity = stage.Idleness(),
        });

        stage.Add(new Initialization
        {
            childPlayers = audience,
            initPlayersPoints = stage.Marks(ClownStage.Seats),
            quombClown = clown,
            initClownPoint = stage.Point("Clown", ClownStage.ClownPlace),
        });
        stage.Missions(
            new StartCutSceneMission { quombClown = clown, childPlayers = audience },
            new PlayModeMission { buttonsManager = manager },
            new EndGameMission { wellDonePanel = stage.WellDone(where.Map), quombClown = clown });
    }

    /// <summary>Sweets that burst from the clown's hands over the children.</summary>
    static ParticleEffect CandyBurst => ParticleRecipes.Confetti with
    {
        Sprites = ["park/clown/sweets#round", "park/clown/sweets#wrapped", "park/clown/sweets#lolly"],
        Colors = [],
        Burst = 26,
        Spread = 120,
        Speed = (4, 8),
        Gravity = 9,
        Size = (0.45, 0.6),
        Flutter = (0, 0),
    };
}
