namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

/// <summary>How far and how slowly a floating thing rocks on the swell.</summary>
public sealed record HoveringSettings
{
    public Ease MovingEase { get; init; } = Ease.InOutSine;

    /// <summary>Seconds of each of the four swings.</summary>
    public float MinDuration { get; init; } = 2;

    public float MaxDuration { get; init; } = 3;

    /// <summary>Degrees to either side.</summary>
    public float MinRotateZ { get; init; } = 1;

    public float MaxRotateZ { get; init; } = 5;
}
