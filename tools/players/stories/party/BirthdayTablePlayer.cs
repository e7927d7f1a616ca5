using Stories.Childrens.Congrats;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>
/// Carries the child in the party hat to the throne and whoever else it sees standing to another chair, then, once arrows
/// point at the candles, swipes along the flames it sees.
/// </summary>
[Plays(Scenes.Congrats_Cake, Scenes.MainMenu)]
sealed class BirthdayTablePlayer : Player
{
    const string Throne = "party_boat/birthday_table/throne";
    const string Arrow = "party_boat/birthday_table/arrow";
    const float SeatedPixels = 40;
    const float StillPixels = 1;

    static readonly Vec2 Chest = (0, 1.6);

    protected internal override void Act()
    {
        Hand.Wait(1);
        var kids = Eyes.FindAll<InteractiveCharacter>().FindAll(kid => Eyes.PictureBoxOf(kid.Person.SkeletonAnimation.Node) != null);
        // A chair that a child sits on is hidden behind the child, and is known to be there.
        var chairs = Eyes.FindAll<Chair>();
        var standing = kids.FindAll(kid => !chairs.Exists(chair => Sits(kid, chair)));
        if (standing.Count > 0)
        {
            SeatOne(kids, standing, chairs);
            return;
        }

        var lit = Eyes.FindAll<Candle>().FindAll(candle =>
            Eyes.Sees(candle.fire.Node) && Eyes.PicturesIn(candle.Node).Contains(Arrow));
        if (lit is [var first, ..])
            Hand.Drag(Eyes.MiddleOf(first.Node), Eyes.MiddleOf(lit[^1].Node));
    }

    void SeatOne(List<InteractiveCharacter> kids, List<InteractiveCharacter> standing, List<Chair> chairs)
    {
        // Children walk in and to their chairs; one is carried only while all are drawn standing still.
        var feet = kids.ConvertAll(Feet);
        Hand.Wait(0.2);
        if (kids.Where((kid, i) => Vec2.Distance(Feet(kid), feet[i]) > StillPixels).Any())
            return;

        // The hat shows whose birthday it is; a child who stands hidden behind another comes to light when that one sits.
        var throne = chairs.Find(chair => chair.Get<SpriteRenderer>()?.Sprite?.Name == Throne);
        var birthdayKid = kids.Find(kid => kid.Person.SkeletonAnimation.PictureIn("hat") != null);
        if (throne != null && birthdayKid != null && !Sits(birthdayKid, throne) && Carry(birthdayKid, throne))
            return;
        var free = chairs.FindAll(chair => chair != throne && !kids.Exists(kid => Sits(kid, chair)));
        var guests = standing.FindAll(kid => kid != birthdayKid && Eyes.CanPress(kid));
        if (free.Count > 0 && guests.Count > 0)
            Carry(Pick(guests), free[0]);
    }

    static Vec2 Feet(InteractiveCharacter kid) => Eyes.OnScreen(kid.Person.SkeletonAnimation.Node.Position);

    static bool Sits(InteractiveCharacter kid, Chair chair) =>
        Vec2.Distance(Feet(kid), Eyes.OnScreen(chair.characterSitPosition.Position)) < SeatedPixels;

    bool Carry(InteractiveCharacter kid, Chair chair) => Hand.Drag(kid, Eyes.OnScreen(chair.Node.Position + Chest));
}
