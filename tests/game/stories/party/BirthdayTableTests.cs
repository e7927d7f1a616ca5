/*
 * Checks the birthday table in its two phases, the seating of the children and the blowing out of
 * the candles. Start lets the scene settle for 8 seconds, so the first children already sit when a
 * test begins. The pointer is then moved, dragged or tapped by hand, and the current mission tells
 * which phase the story is in.
 */
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Stories.Childrens.Congrats;

namespace Bunting.Tests.Game.Stories.PartyBoat;

public sealed class BirthdayTableTests
{
    [Fact]
    public void Only_children_on_chairs_that_suit_them_are_counted() => Isolated.Run(() =>
    {
        using var run = Start(out var play);
        var master = Eyes.Find<SittingMaster>()!;
        var throne = Eyes.Find<InitialSitter>()!.birthdayChair;
        var birthdayKid = throne.Occupant!;
        Assert.Equal(2, master.sittingProgress.CurrentProgress);

        // Another child on the throne takes the birthday child's place and does not suit it, so
        // the count falls from 2 to 1. Bringing the birthday child back restores it.
        Assert.Equal(1, Carry(master.charactersToSit[0]));
        Assert.Equal(2, Carry(birthdayKid));

        float Carry(InteractiveCharacter kid)
        {
            Assert.True(play.Hand.Drag(kid, Eyes.OnScreen(throne.MoveTarget.Position + (0, 1.6))));
            play.Hand.Wait(6);
            Assert.Same(kid, throne.Occupant);
            return master.sittingProgress.CurrentProgress;
        }
    });

    [Fact]
    public void Candles_go_out_only_in_their_turn_and_only_under_a_held_pointer() => Isolated.Run(() =>
    {
        using var run = Start(out var play);
        var (hand, candles) = (play.Hand, Eyes.FindAll<Candle>());
        var flames = candles.ConvertAll(candle => Eyes.OnScreen(candle.fire.Node.Position));
        // Ends on a flame while the seating still runs, which must not put it out.
        hand.Drag(Eyes.OnScreen((-8, 0)), flames[^1]);
        while (Eyes.Mission is MissionSitCharacters)
            play.PlayFor(2.4);
        Assert.All(candles, candle => Assert.True(candle.Lit));

        // All seated once more: the seating, which has ended, does not end again and skip the candles.
        var chair = Eyes.Find<Chair>(chair => !chair.isBirthdayBoysChair)!;
        chair.Free();
        chair.Occupy();
        Assert.IsType<CandlesMission>(Eyes.Mission);

        // Moving without pressing crosses the flames and leaves them lit.
        hand.MoveTo(flames[0]);
        hand.MoveTo(flames[^1]);
        Assert.All(candles, candle => Assert.True(candle.Lit));

        // Sweeps both ways over the flames but not over the first. The mission must still be
        // running, and the tap on that one flame then ends it.
        hand.Drag(flames[^1], flames[1]);
        hand.Drag(flames[1], flames[^1]);
        Assert.IsType<CandlesMission>(Eyes.Mission);
        hand.Tap(flames[0]);
        Assert.IsType<MissionFinalCutScene>(Eyes.Mission);
    });

    static GameRun Start(out Playthrough play) => Visit.Open(Scenes.Congrats_Cake, out play, settleSeconds: 8);
}
