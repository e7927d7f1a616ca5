namespace Bunting.Engine.Platform.Phone;

/// <summary>The advert mediation. All its events arrive on the main thread, and never inside the call that caused them.</summary>
public interface IAdverts
{
    /// <summary>The extra that limits how the networks may use data.</summary>
    const string LimitedDataUseExtra = "limited_data_use";

    /// <summary>The extra that allows ("1") or forbids ("0") advertiser tracking.</summary>
    const string AdvertiserTrackingExtra = "advertiser_tracking";

    /// <summary>The settings, readable and writable before and after <see cref="Initialize"/>.</summary>
    AdSettings Settings { get; }

    /// <summary>The mediation's name.</summary>
    string Name { get; }

    /// <summary>The mediation's version.</summary>
    string Version { get; }

    /// <summary>How many managers the project configures; their indices run from 0.</summary>
    int ManagerCount { get; }

    /// <summary>Starts the wait before the next interstitial afresh.</summary>
    void RestartInterstitialInterval();

    /// <summary>Creates the manager with these formats enabled. May throw.</summary>
    IAdManager Initialize(IEnumerable<AdType> enabled, IReadOnlyDictionary<string, string> extras);

    /// <summary>The manager of that configured index, once it has been created; otherwise none.</summary>
    IAdManager? GetManager(int index);

    /// <summary>Checks how the networks are set up and logs what it finds.</summary>
    void ValidateIntegration();
}
