/*
 * The mission decides the work of each Act: while it is MissionSitCharacters one child is carried
 * to a chair, and otherwise one swipe runs from the first lit candle found to the last, repeated
 * on later Acts while any still burn.
 */
using Stories.Childrens.Congrats;

namespace Bunting.Tools.Players.PartyBoat;

/// <summary>Carries whoever stands to a chair that suits them, then swipes along the candles.</summary>
[Plays(Scenes.Congrats_Cake, Scenes.MainMenu)]
sealed class BirthdayTablePlayer : Player
{
    /// <summary>
    /// Added to the chair's position in the scene before that is turned into a screen point.
    /// </summary>
    static readonly Vec2 Chest = (0, 1.6);

    protected internal override void Act()
    {
        Hand.Wait(1);
        if (Eyes.Mission is MissionSitCharacters)
            SeatOne();
        else if (Eyes.FindAll<Candle>().FindAll(candle => candle.Lit) is [var first, ..] lit)
            Hand.Drag(Eyes.MiddleOf(first.Node), Eyes.MiddleOf(lit[^1].Node));
    }

    void SeatOne()
    {
        var kids = Eyes.FindAll<InteractiveCharacter>();
        // Nobody is picked up while any child is still moving.
        if (kids.Exists(kid => kid.Person.IsMoving))
            return;

        var throne = Eyes.Find<InitialSitter>()!.birthdayChair;
        var birthdayKid = kids.First(kid => kid.Person.Name == Runs.GameRun.Service<BirthdayFamily>().BirthdayPerson);
        // The birthday child gets the birthday chair first; only when seated there do the others
        // follow, each unseated child going to any place without an occupant.
        var (carried, chair) = throne.Occupant != birthdayKid
            ? (birthdayKid, throne)
            : (kids.Find(kid => !kid.Get<InteractiveActionChair>()!.IsSeated), Eyes.Find<InteractivePlace>(place => place.Occupant == null));
        if (carried != null && chair != null)
            Hand.Drag(carried, Eyes.OnScreen(chair.MoveTarget.Position + Chest));
    }
}
