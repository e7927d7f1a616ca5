using Stories.Children.Field.JumpingOverBumps;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>
/// Looks along the marsh from the child: with a bump as far again as the next place, it takes the long jump, else the hop.
/// Now and then it presses the other button, as a small child does, and swims for it.
/// </summary>
[Plays(Scenes.JumpingOverBumps, Scenes.FieldMap)]
sealed class JumpingOverBumpsPlayer : Player
{
    const double QuickestReaction = 0.4;
    const double SlowestReaction = 1.1;
    const double Slip = 0.15;

    // On screen, a hop covers about a quarter of the view's width and a long jump half.
    const float HopPixels = 288;
    const float Tolerance = 90;

    protected internal override void Act()
    {
        if (Eyes.Mission is not JumpingOverBumpsMission { Jumper: { } child } marsh || !Stands(child))
            return;
        Hand.Wait(QuickestReaction + Dice.NextDouble() * (SlowestReaction - QuickestReaction));
        if (!Stands(child) || !Eyes.CanPress(marsh.longJumpButton))
            return;

        var far = BumpDrawnAt(child, 2 * HopPixels);
        var wantsLong = Dice.NextDouble() < Slip ? !far : far;
        Hand.Tap(wantsLong ? marsh.longJumpButton : marsh.shortJumpButton);
    }

    // The child is ready when it stands still on a bump in its resting pose.
    static bool Stands(JumpingCharacter child) => child.Node.Require<Character>().State == CharacterState.Idle;

    static bool BumpDrawnAt(JumpingCharacter child, float pixelsAhead)
    {
        var feet = Eyes.OnScreen(child.Node.Position);
        return Eyes.FindAll<Bump>().Any(bump =>
            Screen.Bounds.Contains(Eyes.MiddleOf(bump.Node))
            && MathF.Abs(Eyes.OnScreen(bump.Center).X - feet.X - pixelsAhead) < Tolerance);
    }
}
