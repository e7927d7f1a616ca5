/*
 * Puts a football match together and hands it over as four missions: preparation, opening cut
 * scene, play and ending. The pitch comes first, as the players, the bot's tactics and the marks
 * are all made from it; the controls, score board and result panel then take the players. The
 * missions share these same objects, so the child, the bot and their kick-off places are identical
 * in the cut scene and in play.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football;
using Game.Scripts.Game.Stories.Childrens.Field.Football.Complexity;

namespace Stories.Childrens.Field.Football;

/// <summary>Football in the park or on the beach: the birthday child against a friend, first to three goals.</summary>
sealed class FootballScene(Location where) : GameScene
{
    protected override void Build(Stage stage)
    {
        stage.MusicAndAmbience(where.Ambience);
        stage.Backdrop(where, new() { Horizon = 0.1f, Sun = (-4.85, 3.95) });
        var back = stage.BackButton(where.Map);
        stage.Canvas.AddPausePanel();
        stage.Canvas.AddComplexityPanel().Inactive();

        var pitch = new Pitch(stage, where);
        stage.Bind(pitch.Ball);
        var (child, bot) = pitch.AddPlayers(where.Ground);
        // Needs both players and the pitch, so it can only follow AddPlayers.
        BotTactics.Teach(bot, child, pitch);
        // The bot learns slowly, so that one good match does not spoil the next.
        var difficulty = stage.Add(new FootballBotComplexityController { playerScored = 5, playerWinMatch = 10 });

        // The child starts nearer to the ball.
        var (childsPlace, botsPlace) = (pitch.Mark("Kick-off", -2.2), pitch.Mark("Kick-off", 4.6));
        // One control panel serves three missions: the cut scene and play take the panel itself,
        // and the ending takes its retractable element.
        var controls = new FootballControls(stage, child, where);
        var board = stage.Canvas.AddScoreBoard(child, bot);
        var wellDone = stage.WellDone(where.Map);
        // The result belongs to the well-done panel, and its left and right parts go to the ending
        // as the score fields. The child is passed first here and to the score board, which keeps
        // the child on the left in both.
        var result = wellDone.AddResult(child, bot);

        // Mission order matters to a reader of the lists below: each takes only what it needs, and
        // the difficulty controller given to play is the one given to the ending. The spread runs
        // Footballers.Equip on each of the kids here, while the scene is built, and not later when
        // the list is read.
        stage.Missions(
            new Initialization
            {
                characters = [.. stage.Kids().Select(Footballers.Equip)],
                birthdayPlayer = child,
                birthdayPlayerPoint = pitch.Mark("Greeting", -1.4),
                enemyAiPlayer = bot,
                enemyAIPlayerPoint = pitch.Mark("Greeting", 1.4),
                footballFansManager = stage.Add(new FootballFansManager
                {
                    spawnFansPositions = pitch.FanPlaces(),
                    fansScale = (0.48, 0.48),
                    birthdayPlayer = child,
                    enemyAIPlayer = bot,
                }),
            },
            new StartCutScene
            {
                camera = stage.Camera,
                startCameraSize = 3.1f,
                goToSceneButton = back.Node.Require<Button>(),
                controlPlayerPanel = controls.Panel,
                scoreBoard = board,
                player = child,
                birthdayPersonPlayPoint = childsPlace,
                enemyAiPlayer = bot,
                playerAIPlayPoint = botsPlace,
            },
            new PlayModeMission
            {
                ball = pitch.Ball,
                centerBallPosition = pitch.Mark("Drop", 0, 1.2),
                startCountdown = stage.Canvas.AddCountdown(),
                helper = controls.AddHint(),
                controlPanel = controls.Panel,
                footballBotComplexityController = difficulty,
                player = child,
                birthdayPersonPoint = childsPlace,
                footballAIPlayer = bot,
                footballAIPlayerPoint = botsPlace,
            },
            new EndGameMission
            {
                controllerPanel = controls.Panel.retractableUiElement,
                scoreBoard = board,
                wellDonePanel = wellDone,
                leftScore = result.Left,
                rightScore = result.Right,
                footballBotComplexityController = difficulty,
                footballAnalytics = stage.Add(new FootballAnalytics { sendRealAnalytics = true }),
            });
    }
}
