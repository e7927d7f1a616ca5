namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>What a slot on the water shows.</summary>
public enum States
{
    None = 0,
    Empty = 1,

    /// <summary>A civilian ship, which must be left alone.</summary>
    Ally = 2,

    /// <summary>A pirate ship, which sinks for the bar.</summary>
    Enemy = 3,
}

/// <summary>The way a ship faces, and drifts when it drifts.</summary>
public enum ShipDirection
{
    Left = -1,
    Right = 1,
}
