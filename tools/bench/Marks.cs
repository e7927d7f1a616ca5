namespace Bunting.Tools.Bench;

/// <summary>The marks that the figures should keep to, in one place for both tables.</summary>
static class Marks
{
    public const double StepMs = 2;
    public const double TimesRealTime = 50;
    public const double FrameOverReference = 1.5;
    public const double LaunchOverEmptyWindow = 2;
    public const double LoadMs = 300;
    public const double PeakMebibytes = 260;
    public const double KeptMebibytes = 10;
    public const double FrameKilobytes = 4;
    public const double FullCollections = 0;
    public const double MinimisedCpuPercent = 1;
    public const double StillCpuPercent = 5;
}
