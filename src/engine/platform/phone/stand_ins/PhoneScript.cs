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

    /// <summary>The values of <see cref="Phone.RemoteSettings"/>.</summary>
    public Dictionary<string, JsonElement> RemoteSettings { get; init; } = [];
}
