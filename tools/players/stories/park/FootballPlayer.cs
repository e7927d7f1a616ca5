/*
 * Turns the ball's position into one button press a turn: run left, run right, or kick or jump
 * when it is close ahead. The choice uses a distance read before the reaction delay, but a run
 * ends on live readings. Nothing happens while the child cannot be controlled.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Football.UI;
using Stories.Childrens.Field.Football;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>A slow child with one mouse: it sees, takes a while to reach a button, and presses it whatever has changed.</summary>
[Plays(Scenes.FieldFootball, Scenes.FieldMap)]
[Plays(Scenes.BeachFootball, Scenes.MapBeach)]
sealed class FootballPlayer : Player
{
    const double QuickestReaction = 0.6;
    const double SlowestReaction = 1.2;
    const double LateRelease = 0.35;
    const double LongestRun = 3;
    const float KickingDistance = 1.7f;

    protected internal override void Act()
    {
        if (Eyes.Find<PlayerController>() is not { IsCanControl: true } child)
            return;

        var ahead = BallAhead();
        Hand.Wait(QuickestReaction + Dice.NextDouble() * (SlowestReaction - QuickestReaction));
        if (ahead < 0)
            Run("left", until: () => BallAhead() > 0);
        else if (ahead > KickingDistance || child.CurrentDirection == Direction.Left)
            Run("right", until: () => BallAhead() < KickingDistance);
        else
            Hand.Tap(ButtonNamed(Pick(["kick_up", "kick_up", "kick_forward", "kick_forward", "jump"])));

        // Negative when the ball is behind: ball at 5 and child at 7 give -2, so the child runs
        // left.
        float BallAhead() => child.ball.Node.X - child.Node.X;
    }

    static Button ButtonNamed(string name) =>
        Eyes.Find<ControlPlayerPanel>()!.controlButtons.First(button => button.Node.Name == name);

    void Run(string arrow, Func<bool> until)
    {
        Hand.Press(ButtonNamed(arrow));
        Hand.WaitUntil(until, LongestRun);
        // The arrow stays down past the goal, so a run can last 3.35 seconds.
        Hand.Wait(LateRelease);
        Hand.Release();
    }
}
