using Stories.Childrens.Field.ChineseLanterns.Lanterning;
using Stories.Childrens.Field.ChineseLanterns.UI;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// Picks one of the lanterns on the panel, taps the dark lantern on its stick so that the father lights it, then taps the
/// lit lantern that the camera has closed in on, to let it fly.
/// </summary>
[Plays(Scenes.ChineseLanternsForest, Scenes.MapForest)]
[Plays(Scenes.ChineseLanternsShip, Scenes.ShipMap)]
sealed class ChineseLanternsPlayer : Player
{
    const double Pace = 0.8;

    /// <summary>A glow fainter than this is not lit yet.</summary>
    const float Unlit = 0.05f;

    protected internal override void Act()
    {
        Hand.Wait(Pace);
        if (Eyes.Find<SelectLanternsPanel>(panel => panel.IsShown) != null)
        {
            var shown = Eyes.FindAll<LanternButton>().FindAll(button => button.LanternImage.IsActive && Eyes.CanPress(button));
            if (shown.Count > 0)
                Hand.Tap(Pick(shown));
            return;
        }
        var onScreen = Eyes.FindAll<Lantern>().FindAll(Eyes.CanPress);
        var dark = onScreen.FindAll(lantern => Eyes.AlphaOf(lantern.Node, "glow") < Unlit);
        if (dark.Count > 0)
        {
            Hand.Tap(dark[0]);
            return;
        }
        // The camera has closed in on the birthday lantern, so it is the one in the middle of the view.
        var middle = Screen.Size / 2;
        if (onScreen.MinBy(lantern => (Eyes.MiddleOf(lantern.Node) - middle).Length) is { } nearest)
            Hand.Tap(nearest);
    }
}
