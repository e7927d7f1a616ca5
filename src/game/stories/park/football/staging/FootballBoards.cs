/*
 * Builds the football score displays from the players that have already been made. The match board
 * and the result panel both draw a player's portrait and number through AddScore, which picks the
 * side from the player's StartDirection, so the facings must be set before either is built. The
 * complexity bar stands apart and shares nothing with them.
 */
using DebugScene;
using Game.Scripts.Game.Stories.Childrens.Field.Football.Complexity;
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;
using Stories.Childrens.Field.Football.UI;

namespace Stories.Childrens.Field.Football;

/// <summary>The boards that show the score, during the match and after it.</summary>
static class FootballBoards
{
    const string Art = "park/football/";
    const int GoalsToWin = 3;
    /// <summary>
    /// Feeds both the game timer and the written clock, so that the two run over the same span.
    /// </summary>
    const float MatchSeconds = 120;

    public static ScoreBoard AddScoreBoard(this Node canvas, PlayerController child, EnemyAiPlayer bot)
    {
        var board = canvas.AddImage(Art + "board", Anchor.Top, (0, -66)).PassThrough();
        var dial = board.AddTimer(Anchor.Center, (0, 14)).Scaled(0.52);
        dial.Node.Require<UiRect>().AnchoredPosition = dial.showPosition;
        var digits = board.AddLabel("", 22, at: (0, -35));
        var clock = digits.Add(new TextTimer { timerText = digits, timerTimeInSecond = MatchSeconds });
        return board.Sliding(new ScoreBoard
        {
            scoreToWin = GoalsToWin,
            footballGameTimer = board.Add(new FootballGameTimer
            {
                timeToPlay = MatchSeconds,
                visualTimer = dial,
                textTimer = clock,
            }),
            leftSideParameters = Side(child),
            rightSideParameters = Side(bot),
        });

        // The stars hang on the score label's node, so they burst at the number of that player.
        ScoreBoard.SideParameters Side(PlayerControllerBase player)
        {
            var score = AddScore(board, player, portraitAt: (205, 0), portraitSize: 96, scoreAt: (106, 2), scoreSize: 76);
            return new() { scoreText = score, firework = score.Node.AddParticles(ParticleRecipes.Stars) };
        }
    }

    /// <summary>Gives the well-done panel the two players and their goals.</summary>
    public static (Label Left, Label Right) AddResult(this WellDone panel, PlayerController child, EnemyAiPlayer bot)
    {
        panel.images.SetActive(true);
        var result = panel.images.AddImage(Art + "result");
        // The order of the pair is fixed, while the place on the panel follows each player's
        // facing.
        return (Side(child), Side(bot));

        Label Side(PlayerControllerBase player) =>
            AddScore(result, player, portraitAt: (112, 62), portraitSize: 130, scoreAt: (112, -66), scoreSize: 100);
    }

    public static EnemyComplexityPanel AddComplexityPanel(this Node canvas)
    {
        var slider = canvas.AddSlider("ui/progress_frame", "ui/rounded", handle: null, Anchor.TopRight, (-150, -50), (260, 48));
        (slider.Min, slider.Max) = (EnemyBotComplexityBuffer.MinComplexity, EnemyBotComplexityBuffer.MaxComplexity);
        // The bar only displays the complexity and takes no input from the child.
        slider.Interactable = false;
        slider.fill!.Stretched(10);
        var number = slider.AddLabel("", 24).Outlined();
        return slider.Add(new EnemyComplexityPanel { slider = slider, fillImage = slider.fill!, sliderText = number });
    }

    /// <summary>The places are those of the right side, and are mirrored for the left.</summary>
    static Label AddScore(
        Image board, PlayerControllerBase player, Vec2 portraitAt, float portraitSize, Vec2 scoreAt, float scoreSize)
    {
        // A facing of -1 gives (1, 1) and leaves a portrait at x 205; a facing of 1 gives (-1, 1)
        // and puts it at -205. Heights stay the same.
        var mirror = new Vec2(-(int)player.StartDirection, 1);
        var portrait = board.AddRect("Portrait", at: portraitAt * mirror, size: Vec2.One * portraitSize)
            .Scaled((int)player.StartDirection);
        portrait.Add(new PlayerPortrait { player = player, image = portrait.AddFitted(null) });

        var score = board.AddLabel("0", scoreSize, at: scoreAt * mirror);
        // Starts at the same zero as the label. DrawnNumeral holds both, and callers get only the
        // label back.
        var numeral = score.AddRect("Numeral", size: Vec2.One * scoreSize).AddFitted("ui/numerals/0");
        score.Add(new DrawnNumeral { label = score, picture = numeral });
        return score;
    }
}
