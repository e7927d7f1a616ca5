using Stories.Childrens.Beach.Trash;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>Taps the litter it can see on the sand, one piece after another at a small child's pace, nearest the left first.</summary>
[Plays(Scenes.BeachTrash, Scenes.MapBeach)]
sealed class BeachTrashPlayer : Player
{
    /// <summary>Clear of the edges, where a piece may be about to leave or still coming in.</summary>
    static readonly Rect InView = Screen.Bounds.Inflated(-60);

    protected internal override void Act()
    {
        var seen = Eyes.FindAll<Trash>()
            .Where(trash => Eyes.PicturesIn(trash.Node).Any(picture => picture.StartsWith("beach/trash/")) && Eyes.CanPress(trash))
            .Where(trash => InView.Contains(Eyes.MiddleOf(trash.Node)))
            .OrderBy(trash => Eyes.MiddleOf(trash.Node).X)
            .FirstOrDefault();
        if (seen == null)
            return;
        Hand.Wait(0.4 + Dice.NextDouble() * 0.6);
        Hand.Tap(seen);
    }
}
