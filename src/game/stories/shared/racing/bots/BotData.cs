namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>How far ahead of the player a bot keeps.</summary>
public sealed class BotData
{
    public float compareDistance;

    /// <summary>How much farther ahead each bot keeps than the one before, so that the bots ride strung out, not in a heap.</summary>
    public float stagger;

    /// <summary>Kept with the lead; nothing reads it.</summary>
    public float waitDistance;

    public float CompareDistance => compareDistance;

    /// <summary>The lead that the bot in that place keeps, from 0.</summary>
    public float DistanceOf(int bot) => compareDistance + bot * stagger;

    public float WaitDistance => waitDistance;
}
