namespace Stories.Childrens.Field.CarRacing;

/// <summary>One state of a bot car.</summary>
public abstract class BotBehavior
{
    protected BotController bot = null!;
    protected Vehicle2D thisCar = null!;
    protected Vehicle2D truckToCompete = null!;

    /// <summary>How far this car is ahead of the player's.</summary>
    protected float Lead => thisCar.Node.X - truckToCompete.Node.X;

    public void Init(BotController bot, Vehicle2D car, Vehicle2D truckToCompete) =>
        (this.bot, thisCar, this.truckToCompete) = (bot, car, truckToCompete);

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

/// <summary>Drives on until the bot leads by its distance.</summary>
public sealed class Ride : BotBehavior
{
    public override void Start() => thisCar.Gas(MoveDirection.Forward);

    public override void Update()
    {
        if (Lead >= bot.Distance)
            bot.SetBehavior(new WaitForPlayer());
    }
}

/// <summary>Brakes until the player comes within the bot's distance.</summary>
public sealed class WaitForPlayer : BotBehavior
{
    public override void Start() => thisCar.Break();

    public override void Update()
    {
        if (Lead <= bot.Distance)
            bot.SetBehavior(new Ride());
    }
}
