using Game.Scripts.Game.Stories.Childrens.Giveaways.Kids;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;
using Game.Scripts.Game.Stories.Childrens.Giveaways.OtherGifts;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>
/// Taps the present while it sees its ribbons, scribbles over its paper while it sees that, and then carries a box that it
/// sees standing loose to a guest whose hands it sees empty.
/// </summary>
[Plays(Scenes.GiveawaysPark, Scenes.MainMenu)]
[Plays(Scenes.GiveawaysBeach, Scenes.MainMenu)]
[Plays(Scenes.GiveawaysForest, Scenes.MainMenu)]
[Plays(Scenes.GiveawaysShip, Scenes.MainMenu)]
sealed class GiveawaysPlayer : Player
{
    const int StrokesAtATime = 8;

    protected internal override void Act()
    {
        Hand.Wait(1);
        if (Eyes.Find<MainGiftBoxRibbon>(ribbon => Eyes.Sees(ribbon.Node)) != null)
        {
            Hand.Tap(Eyes.Find<MainGiftBox>());
            return;
        }
        if (Eyes.Find<RubMask>(paper => Eyes.Sees(paper.Node)) is { } wrapped && Eyes.BoxOf(wrapped.Node) is { } paper)
        {
            Scribble(paper);
            return;
        }

        // The birthday child's hands hold the present's toy by now.
        var guests = Eyes.FindAll<GiftRecipientCharacter>();
        var loose = Eyes.FindAll<OtherGiftBox>().FindAll(box =>
            Eyes.PicturesIn(box.Node).Count > 0 && !guests.Exists(guest => box.Node.IsUnder(guest.DistanceHand)));
        if (loose.Count > 0 && guests.Find(guest => Eyes.PicturesIn(guest.DistanceHand) is []) is { } emptyHanded)
            Hand.Drag(Pick(loose), Eyes.MiddleOf(emptyHanded.Node));
    }

    void Scribble(Rect paper)
    {
        Vec2 Anywhere() => paper.Min + paper.Size * new Vec2(Dice.NextSingle(), Dice.NextSingle());

        Hand.Press(Anywhere());
        for (var stroke = 0; stroke < StrokesAtATime; stroke++)
            Hand.MoveTo(Anywhere());
        Hand.Release();
    }
}
