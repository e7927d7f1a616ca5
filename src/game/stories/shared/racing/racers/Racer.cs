namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// Whatever takes part in a race, on its root node: a toy car, a land yacht, a ship, a child in a sack or on a rope. It
/// stands until the start, then the child drives it or a bot rides and waits with it, and it stands again at the end.
/// </summary>
public abstract class Racer : Component
{
    /// <summary>How far along the track it is.</summary>
    public float X => Node.X;

    /// <summary>At the start signal: from now on it answers to its driver.</summary>
    public abstract void SwitchOn();

    /// <summary>At the end of the race: it stops where it is and hears no driver.</summary>
    public abstract void SwitchOff();

    /// <summary>Forward at its own pace, as a bot rides.</summary>
    public abstract void Drive();

    /// <summary>Slows to a stand, as a bot waits.</summary>
    public abstract void Hold();
}
