using Bunting.Game.Stories.PartyBoat.Party;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>Watches the cake come in, then taps for as long as the bar takes breath.</summary>
[Plays(Scenes.CongratsCakePark, Scenes.GiveawaysPark)]
[Plays(Scenes.CongratsCakeBeach, Scenes.GiveawaysBeach)]
[Plays(Scenes.CongratsCakeForest, Scenes.GiveawaysForest)]
[Plays(Scenes.CongratsCakeShip, Scenes.GiveawaysShip)]
sealed class PartyPlayer : Player
{
    protected internal override void Act()
    {
        Hand.Wait(0.4);
        if (Eyes.Find<BlowProgress>() is { IsActive: true })
            Hand.Tap(Screen.Size / 2);
        else if (Eyes.Mission is EndCutSceneMission)
            Expect(CongratsInitialization.Cake.Candles.Candles.All(candle => !candle.FireIsOn), "a candle still burns");
    }
}
