using System.Diagnostics;

namespace Bunting.Tools.Bench;

/// <summary>
/// Wall time, the whole process's processor time, and what this thread allocated. Two readings differ by a cost.
/// </summary>
readonly record struct Cost(double Ms, double CpuMs, long Bytes)
{
    public static Cost Now => new(
        Stopwatch.GetElapsedTime(0).TotalMilliseconds,
        Environment.CpuUsage.TotalTime.TotalMilliseconds,
        GC.GetAllocatedBytesForCurrentThread());

    public static Cost operator -(Cost a, Cost b) => new(a.Ms - b.Ms, a.CpuMs - b.CpuMs, a.Bytes - b.Bytes);
}
