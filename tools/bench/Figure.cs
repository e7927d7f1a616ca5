namespace Bunting.Tools.Bench;

/// <summary>What a probe can report. Times are in milliseconds.</summary>
enum Figure
{
    Step99,
    TimesRealTime,
    Frame,
    FrameCpu,
    WorstFrame,
    Load,
    Kilobytes,
    MixingKilobytes,
    FullCollections,
    PeakMebibytes,
    MenuBeforeMebibytes,
    MenuAfterMebibytes,
    GameSeconds,
    Launch,
    AsleepPercent,
    OpenCpuPercent,
    MinimisedCpuPercent,
}
