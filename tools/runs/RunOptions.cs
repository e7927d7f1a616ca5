namespace Bunting.Tools.Runs;

/// <summary>How a scripted run of the game is set up.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;
    public Names? Kid { get; init; }
    public string Language { get; init; } = "en";
    public bool Phone { get; init; }
    public bool Window { get; init; }

    /// <summary>
    /// Whether the start has other cores compile what the last run in the same data folder needed, as the game's start does.
    /// A window's run always does.
    /// </summary>
    public bool CompilesAhead { get; init; }

    /// <summary>Where the saves go; none for a fresh folder that is removed afterwards.</summary>
    public string? Data { get; init; }

    /// <summary>Where pictures of the run go; none for no pictures.</summary>
    public string? Shots { get; init; }

    /// <summary>Is handed the run before its first frame.</summary>
    public Action<GameRun>? Observer { get; init; }

    /// <summary>The command-line words that give these options.</summary>
    public IEnumerable<string> ToArguments() =>
    [
        "--seed", $"{Seed}",
        .. Kid is { } kid ? ["--kid", $"{kid}"] : None,
        .. Language != "en" ? ["--language", Language] : None,
        .. Phone ? ["--phone"] : None,
        .. Window ? ["--window"] : None,
        .. Data != null ? ["--data", Data] : None,
        .. Shots != null ? ["--shots", Shots] : None,
    ];

    static string[] None => [];
}
