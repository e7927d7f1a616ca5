namespace Bunting.Tools.Runs;

/// <summary>A scripted run cannot go on, for the reason given.</summary>
public sealed class PlayFailure(string reason) : Exception(reason)
{
    public static void Unless(bool condition, string reason)
    {
        if (!condition)
            throw new PlayFailure(reason);
    }
}
