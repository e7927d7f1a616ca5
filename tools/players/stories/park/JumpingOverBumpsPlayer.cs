using Stories.Children.Field.JumpingOverBumps;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>
/// Looks along the marsh from the child it sees: once the child stands still on a bump, with a bump drawn as far again as
/// the next place, it presses the long jump's picture, else the hop's. Now and then it presses the other button, as a
/// small child does, and swims for it.
/// </summary>
[Plays(Scenes.JumpingOverBumps, Scenes.FieldMap)]
sealed class JumpingOverBumpsPlayer : Player
{
    const double QuickestReaction = 0.4;
    const double SlowestReaction = 1.1;
    const double Glance = 0.15;
    const double Slip = 0.15;
    const string ShortHop = "park/jumping_over_bumps/short_hop";
    const string LongJump = "park/jumping_over_bumps/long_jump";

    // On screen, a hop covers about a quarter of the view's width and a long jump half.
    const float HopPixels = 288;
    const float Tolerance = 90;
    const float StillPixels = 1;

    protected internal override void Act()
    {
        if (ChildInSight() is not { } child || !Stands(child))
            return;
        Hand.Wait(QuickestReaction + Dice.NextDouble() * (SlowestReaction - QuickestReaction));
        if (ChildInSight() is not { } feet || !Stands(feet) || ButtonShowing(LongJump) is not { } longJump || !Eyes.CanPress(longJump))
            return;

        var far = BumpDrawnAt(feet, 2 * HopPixels);
        var wantsLong = Dice.NextDouble() < Slip ? !far : far;
        Hand.Tap(wantsLong ? longJump : ButtonShowing(ShortHop));
    }

    // Where the feet of the child that is drawn on screen are.
    static Vec2? ChildInSight() => Eyes.FindAll<Character>()
        .Where(child => Eyes.PictureBoxOf(child.SkeletonAnimation.Node) is { } seen && Screen.Bounds.Overlaps(seen))
        .Select(child => (Vec2?)Eyes.OnScreen(child.SkeletonAnimation.Node.Position))
        .FirstOrDefault();

    static RetractableButton? ButtonShowing(string picture) =>
        Eyes.Find<RetractableButton>(button => Eyes.PicturesIn(button.Node).Contains(picture));

    // Ready when its feet are drawn still: neither in the air nor swimming.
    bool Stands(Vec2 feet)
    {
        Hand.Wait(Glance);
        return ChildInSight() is { } now && Vec2.Distance(now, feet) < StillPixels;
    }

    static bool BumpDrawnAt(Vec2 feet, float pixelsAhead) => Eyes.FindAll<Bump>()
        .Select(bump => Eyes.PictureBoxOf(bump.spriteRenderer.Node))
        .Any(box => box is { } seen && Screen.Bounds.Contains(seen.Center)
            && MathF.Abs(seen.Center.X - feet.X - pixelsAhead) < Tolerance);
}
