namespace Bunting.Tools.Players;

/// <summary>Deals with what can come up in any scene, so that no scene's player has to.</summary>
static class Grownup
{
    /// <summary>Answers true while something stands in front of the scene.</summary>
    public static bool Helps(Hand hand)
    {
        if (ClosesAdvert(hand))
            return true;
        if (Clock.TimeScale > 0)
            return LeavesWellDone(hand);
        hand.Wait(1);
        hand.Hit(Key.Escape);
        return true;
    }

    public static bool ClosesAdvert(Hand hand) =>
        hand.Tap(Eyes.Find<Button>(button =>
            button.Node.Name == TestAdvert.CloseButton && button.Node.Path.Contains(TestAdvert.CardName)));

    static bool LeavesWellDone(Hand hand)
    {
        if (Eyes.Find<WellDone>(panel => panel.IsShown) is not { } shown)
            return false;
        hand.Release();
        if (shown.mainAnimation.IsActive)
            hand.Tap(shown.goToSceneButton);
        return true;
    }
}
