using Stories.Childrens.Forest.Postcard;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// Picks a card from the open tray, now and then changing its mind once, then opens a tab it has not tried, until the tick
/// comes; then presses it and waits for the well-done panel.
/// </summary>
[Plays(Scenes.Postcard, Scenes.MapForest)]
sealed class PostcardPlayer : Player
{
    readonly DesignChooser chooser = new();

    protected internal override void Act()
    {
        if (Eyes.Mission is PostcardMission)
            chooser.Choose(Hand, Dice);
    }
}
