namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>One state of a bot racer.</summary>
public abstract class BotBehavior
{
    protected BotController bot = null!;
    protected Racer thisRacer = null!;
    protected Racer racerToCompete = null!;

    /// <summary>How far this racer is ahead of the player's.</summary>
    protected float Lead => thisRacer.X - racerToCompete.X;

    public void Init(BotController bot, Racer racer, Racer racerToCompete) =>
        (this.bot, thisRacer, this.racerToCompete) = (bot, racer, racerToCompete);

    public virtual void Start()
    {
    }

    public virtual void Update()
    {
    }

    public virtual void Stop()
    {
    }
}

/// <summary>Rides on until the bot leads by its distance.</summary>
public sealed class Ride : BotBehavior
{
    public override void Start() => thisRacer.Drive();

    public override void Update()
    {
        if (Lead >= bot.Distance)
            bot.SetBehavior(new WaitForPlayer());
    }
}

/// <summary>Holds back until the player comes within the bot's distance.</summary>
public sealed class WaitForPlayer : BotBehavior
{
    public override void Start() => thisRacer.Hold();

    public override void Update()
    {
        if (Lead <= bot.Distance)
            bot.SetBehavior(new Ride());
    }
}
