namespace Bunting.Engine.Platform.Phone;

/// <summary>The outside services of a phone. A service that is none is one the device does not have.</summary>
public sealed record PhoneServices
{
    /// <summary>The advert mediation. By default it starts in test mode and never has an advert ready.</summary>
    public IAdverts Adverts { get; init; } = new StandInAdverts(AdvertScript.NeverReady, journal: null);

    /// <summary>Typed values fetched from a server.</summary>
    public IRemoteConfiguration? RemoteConfiguration { get; init; }

    /// <summary>Switches and numbers that can be changed after release.</summary>
    public RemoteSettings RemoteSettings { get; init; } = new();

    /// <summary>Where analytics events go.</summary>
    public IAnalytics? Analytics { get; init; }

    /// <summary>The plug-in that schedules local notifications.</summary>
    public INotificationPlugin? Notifications { get; init; }

    /// <summary>The plug-in that makes the device vibrate.</summary>
    public IVibrationPlugin? Vibration { get; init; }

    /// <summary>The plug-in that shows the store's rating sheet.</summary>
    public IReviewPlugin? Review { get; init; }

    /// <summary>The plug-in that checks the store for a newer version.</summary>
    public IUpdatePlugin? Update { get; init; }
}
