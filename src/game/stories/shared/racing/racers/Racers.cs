namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Who is in this race: the child's own racer and the bots, each bot kept near the child's by its rubber band.</summary>
public sealed class Racers : Component
{
    readonly List<Racer> bots = [];

    public Racer Player { get; private set; } = null!;

    public IReadOnlyList<Racer> Bots => bots;

    public IEnumerable<Racer> All => bots.Prepend(Player);

    /// <summary>Lines the racers up; each bot gets a rubber band to the child's racer.</summary>
    public void Enter(Racer player, IEnumerable<Racer> others, BotData band)
    {
        Player = player;
        foreach (var bot in others)
        {
            bot.Node.Add(new BotController()).Initialize(band, player, bots.Count);
            bots.Add(bot);
        }
    }

    /// <summary>The start signal: the child's racer answers to its driver and the bots ride off.</summary>
    public void StartRace()
    {
        Player.SwitchOn();
        foreach (var bot in bots)
            bot.Node.Require<BotController>().StartGame();
    }

    public void StopRace()
    {
        foreach (var racer in All)
        {
            racer.Node.Get<BotController>()?.Stop();
            racer.SwitchOff();
        }
    }
}
