namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Rides a bot racer from the start of the race, a little ahead of the player's, and waits for a player who stands.</summary>
public sealed class BotController : Component
{
    public float distance;

    Racer racerToCompete = null!;
    Racer racer = null!;
    BotBehavior? currentBehavior;
    bool compare;

    public float Distance => distance;

    public BotBehavior? Behavior => currentBehavior;

    /// <param name="place">The bot's place among the bots, from 0, which sets how far ahead it keeps.</param>
    public void Initialize(BotData data, Racer toCompete, int place = 0) =>
        (racerToCompete, distance) = (toCompete, data.DistanceOf(place));

    public void SetBehavior(BotBehavior newBehavior)
    {
        currentBehavior?.Stop();
        currentBehavior = newBehavior;
        newBehavior.Init(this, racer, racerToCompete);
        newBehavior.Start();
    }

    public void StartGame()
    {
        compare = true;
        racer.SwitchOn();
        SetBehavior(new Ride());
    }

    /// <summary>The race is over: no more riding or waiting.</summary>
    public void Stop() => compare = false;

    protected override void Awake() => racer = Node.Require<Racer>();

    protected override void Update()
    {
        if (compare)
            currentBehavior?.Update();
    }
}
