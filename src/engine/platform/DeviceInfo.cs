using System.Globalization;
using System.Runtime.InteropServices;

namespace Bunting.Engine.Platform;

/// <summary>What the machine is made of, as far as it tells. Unknown figures are 0.</summary>
public sealed record DeviceInfo
{
    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    /// <summary>In megahertz.</summary>
    public int ProcessorFrequency { get; init; } = ReadProcessorFrequency();

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>In megabytes.</summary>
    public int SystemMemory { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>In megabytes.</summary>
    public int GraphicsMemory { get; init; }

    /// <summary>The part of the screen clear of notches and rounded corners, in screen pixels from the bottom left.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, Screen.Width, Screen.Height);

    // Linux says it in a text file; elsewhere the figure is left unknown.
    static int ReadProcessorFrequency()
    {
        try
        {
            var line = File.Exists("/proc/cpuinfo")
                ? File.ReadLines("/proc/cpuinfo").FirstOrDefault(text => text.StartsWith("cpu MHz", StringComparison.Ordinal))
                : null;
            return line?.Split(':') is [_, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out var mhz)
                ? (int)mhz
                : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
