/*
 * Seats children while the seating mission runs, and in any other mission drags across the candles
 * still lit. Each turn reads the scene afresh and keeps nothing, so a failed drag is retried on a
 * later one. SeatOne tries the throne before the other chairs.
 */
using Bunting.Tools.Runs;
using Stories.Childrens.Congrats;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>Carries whoever stands to a chair that suits them, then swipes along the candles.</summary>
[Plays(Scenes.Congrats_Cake, Scenes.MainMenu)]
sealed class BirthdayTablePlayer : Player
{
    static readonly Vec2 Chest = (0, 1.6);

    protected internal override void Act()
    {
        Hand.Wait(1);
        // With one candle lit, first and last are the same and the drag ends where it began; with
        // none, nothing is dragged.
        if (Eyes.Mission is MissionSitCharacters)
            SeatOne();
        else if (Eyes.FindAll<Candle>().FindAll(candle => candle.Lit) is [var first, ..] lit)
            Hand.Drag(Eyes.MiddleOf(first.Node), Eyes.MiddleOf(lit[^1].Node));
    }

    void SeatOne()
    {
        var kids = Eyes.FindAll<InteractiveCharacter>();
        if (kids.Exists(kid => kid.Person.IsMoving))
            return;

        // A child who stands hidden behind another comes to light when that one is seated.
        var standing = kids.FindAll(kid => !kid.Get<InteractiveActionChair>()!.IsSeated && Eyes.CanPress(kid));
        var throne = Eyes.Find<InitialSitter>()!.birthdayChair;
        var birthdayKid = kids.First(kid => kid.Person.Name == GameRun.Service<BirthdayFamily>().BirthdayPerson);
        // A successful carry ends the turn; a failed one falls through, so another chair can still
        // be filled.
        if (throne.Occupant != birthdayKid && Carry(birthdayKid, throne))
            return;
        if (standing.Count > 0 && Eyes.Find<InteractivePlace>(place => place != throne && place.Occupant == null) is { } chair)
            Carry(Pick(standing), chair);
    }

    bool Carry(InteractiveCharacter kid, InteractivePlace chair) =>
        Hand.Drag(kid, Eyes.OnScreen(chair.MoveTarget.Position + Chest));
}
