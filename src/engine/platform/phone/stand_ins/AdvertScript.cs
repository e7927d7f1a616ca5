namespace Bunting.Engine.Platform.Phone;

/// <summary>How the stand-in adverts behave.</summary>
public sealed record AdvertScript
{
    /// <summary>What a desktop has: test mode, and nothing to show.</summary>
    public static AdvertScript NeverReady { get; } = new()
    {
        TestMode = true,
        Banner = AdvertOutcome.NoFill,
        Interstitial = AdvertOutcome.NoFill,
        Rewarded = AdvertOutcome.NoFill,
    };

    public AdvertOutcome Banner { get; init; }
    public AdvertOutcome Interstitial { get; init; }
    public AdvertOutcome Rewarded { get; init; }

    /// <summary>The least seconds from one interstitial to the next.</summary>
    public int InterstitialInterval { get; init; }

    /// <summary>Makes the creation of the manager throw.</summary>
    public bool FailToStart { get; init; }

    /// <summary>In test mode the game prepares no house advert.</summary>
    public bool TestMode { get; init; }

    /// <summary>Switches the game's advert log on.</summary>
    public bool Debug { get; init; }

    internal AdvertOutcome OutcomeOf(AdType type) => type switch
    {
        AdType.Banner => Banner,
        AdType.Interstitial => Interstitial,
        _ => Rewarded,
    };
}
