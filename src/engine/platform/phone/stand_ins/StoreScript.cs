namespace Bunting.Engine.Platform.Phone;

/// <summary>How the stand-in store answers a request for its rating sheet.</summary>
public enum ReviewOutcome
{
    /// <summary>The sheet is shown and closed.</summary>
    Complete,

    /// <summary>The store cannot be reached.</summary>
    Fail,

    /// <summary>The plug-in is missing, so the call throws.</summary>
    Throw,
}

/// <summary>What the stand-in store offers when the game asks for an update.</summary>
public sealed record UpdateScript
{
    /// <summary>The size in bytes of the update to download; 0 has none to offer, and the check is skipped.</summary>
    public long Bytes { get; init; }

    /// <summary>In how many even parts the download comes in.</summary>
    public int Steps { get; init; } = 4;

    /// <summary>Milliseconds of the engine's real clock between two parts.</summary>
    public int StepMilliseconds { get; init; } = 250;
}
