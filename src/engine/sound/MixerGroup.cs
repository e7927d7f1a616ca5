namespace Bunting.Engine.Sound;

/// <summary>A named bus that sources can be routed through, to share one more volume factor.</summary>
public sealed class MixerGroup(string name)
{
    /// <summary>What the bus is called.</summary>
    public string Name => name;

    /// <summary>The factor applied to every source on the bus.</summary>
    public float Volume { get; set; } = 1;
}
