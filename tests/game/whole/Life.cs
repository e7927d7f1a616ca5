using System.Text.Json;
using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tests.Game.Whole;

/// <summary>A way in which coins come or go.</summary>
enum Errand { DailyReward, Decoration, Toy, CakeType, FinalCoins }

/// <summary>When a process is to die: some frames after an errand has changed the balance, or in the first write after that.</summary>
sealed record Fate(Errand Errand, int Frames, WriteStep? InWrite);

/// <summary>One start of the game, each in a new week. With no fate it only goes as far as the menu.</summary>
sealed record Life(RunOptions Options, int Week, Fate? Fate)
{
    const int MostTries = 40;
    const int PocketMoney = 50;

    /// <summary>Prints the belongings found on the menu and then, at the fatal moment, all those of the last second.</summary>
    public static void Live(Life life)
    {
        using var run = new GameRun(life.Options);
        var play = new Playthrough(run);
        PassDays(7 * life.Week);
        play.Arrive();
        Assert.Equal(Scenes.MainMenu, run.Scene);

        var found = Belongings.Loaded();
        run.Run(CurrencyTableController.Duration);
        Assert.Equal($"{found.Coins}", Eyes.Find<CurrencyTableController>()!.currencyText.Text);
        Console.WriteLine(JsonSerializer.Serialize(found));
        Assert.Empty(run.Faults);
        if (life.Fate is not { } fate)
            return;

        var witness = new Witness(run, found);
        while (fate.Errand is not (Errand.DailyReward or Errand.FinalCoins) && witness.Latest.Coins < PocketMoney)
            Do(Errand.DailyReward, play, witness);
        Do(fate.Errand, play, witness);
        witness.Await(fate);
        while (true)
            play.PlayScene();
    }

    // The players choose at random, free things too, so it may take several visits.
    static void Do(Errand errand, Playthrough play, Witness witness)
    {
        var where = (Location)play.Plan.Dice.Next(Enum.GetValues<Location>().Length);
        var (scene, seconds) = errand switch
        {
            Errand.DailyReward => (Scenes.MainMenu, 10),
            Errand.Decoration => (where.Map, 90),
            Errand.Toy => (Scenes.CreatingGift, 10),
            Errand.CakeType => (Scenes.CookingCake, 5),
            _ => (where.Giveaways, 300),
        };
        var before = witness.Latest.Coins;
        for (var tries = 0; witness.Latest.Coins == before; tries++)
        {
            Assert.True(tries < MostTries, $"{errand} never changed the balance of {before}");
            if (errand == Errand.DailyReward)
                PassDays(1);
            play.SkipTo(scene);
            play.PlayFor(seconds, until: () => witness.Latest.Coins != before);
        }
    }

    static void PassDays(int days) => ((SteppedWallClock)Runtime.Platform.WallClock).Advance(TimeSpan.FromDays(days));
}
