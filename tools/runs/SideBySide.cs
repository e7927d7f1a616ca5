using System.Diagnostics;

namespace Bunting.Tools.Runs;

/// <summary>Runs this program several times at once, since each run of the game needs a process of its own.</summary>
static class SideBySide
{
    /// <summary>Prints what each run printed, in the order given, and answers 1 if any of them failed.</summary>
    public static int Run(IEnumerable<string[]> commands, bool oneAtATime = false)
    {
        using var slots = new SemaphoreSlim(oneAtATime ? 1 : Environment.ProcessorCount);
        var failed = false;
        foreach (var run in commands.Select(arguments => RunOne(arguments, slots)).ToList())
        {
            var (output, exitCode) = run.Result;
            Console.Write(output);
            failed |= exitCode != 0;
        }
        return failed ? 1 : 0;
    }

    public static ProcessStartInfo Self(IEnumerable<string> arguments) =>
        new("dotnet", [typeof(SideBySide).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };

    static async Task<(string Output, int ExitCode)> RunOne(string[] arguments, SemaphoreSlim slots)
    {
        await slots.WaitAsync();
        try
        {
            using var process = Process.Start(Self(arguments))!;
            var output = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
            var crashed = process.ExitCode is not (0 or 1);
            return (crashed ? $"{output}{arguments[1]} FAIL exit code {process.ExitCode}\n" : output, process.ExitCode);
        }
        finally
        {
            slots.Release();
        }
    }
}
