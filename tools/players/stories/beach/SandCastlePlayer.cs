using Stories.Children.Beach.SandCastle;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// Carries a piece from the tray into the scene, and lets it go on a pale ghost of that same piece; once the green button
/// stands in its place, taps it for the next kind of piece.
/// </summary>
[Plays(Scenes.SandCastle, Scenes.MapBeach)]
sealed class SandCastlePlayer : Player
{
    /// <summary>Far enough out of the tray for the holder to hand out its piece.</summary>
    static readonly Vec2 OutOfTheTray = (-90, 0);

    protected internal override void Act()
    {
        if (Eyes.Mission is not SandCastleMission)
            return;
        Hand.Wait(0.4);
        if (Eyes.Find<RetractableButton>(NextStands) is { } next)
        {
            Hand.Tap(next);
            return;
        }

        if (Eyes.FindAll<PartHolder>().Where(holder => Eyes.Sees(holder.objectImage.Node)).ToList() is [_, ..] cards)
            Carry(Pick(cards));
    }

    void Carry(PartHolder card)
    {
        var piece = Eyes.PictureOf(card.objectImage.Node);
        if (!Hand.Press(card))
            return;
        Hand.MoveTo(Hand.Position + OutOfTheTray, 0.2);
        Hand.Wait(0.5);
        var ghosts = Eyes.FindAll<DragTarget>().Where(ghost => Eyes.PictureOf(ghost.Node) == piece).ToList();
        var ghost = ghosts.Count > 0 ? Pick(ghosts) : null;
        Hand.MoveTo(ghost != null ? Eyes.MiddleOf(ghost.Node) : Hand.Position + OutOfTheTray);
        Hand.Release();
        Hand.Wait(0.3);
    }

    static bool NextStands(RetractableButton button) =>
        button is { IsShown: true } && button.RectTransform.AnchoredPosition == button.showPosition && Eyes.CanPress(button);
}
