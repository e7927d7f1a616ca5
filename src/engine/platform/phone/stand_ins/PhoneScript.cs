using System.Text.Json;

namespace Bunting.Engine.Platform.Phone;

/// <summary>How the simulated phone behaves. Every member of its file is optional.</summary>
public sealed record PhoneScript
{
    public AdvertScript Adverts { get; init; } = new();

    /// <summary>False leaves the phone without that plug-in.</summary>
    public bool Notifications { get; init; } = true;

    /// <inheritdoc cref="Notifications"/>
    public bool Vibration { get; init; } = true;

    /// <summary>How the store answers a request for its rating sheet.</summary>
    public ReviewOutcome Review { get; init; }

    /// <summary>The update the store offers: none by default.</summary>
    public UpdateScript Update { get; init; } = new();

    /// <summary>The values of <see cref="Phone.RemoteSettings"/>.</summary>
    public Dictionary<string, JsonElement> RemoteSettings { get; init; } = [];
}
