namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>How far ahead of the player a bot keeps.</summary>
public sealed class BotData
{
    public float compareDistance;

    /// <summary>Kept with the lead; nothing reads it.</summary>
    public float waitDistance;

    public float CompareDistance => compareDistance;

    public float WaitDistance => waitDistance;
}
