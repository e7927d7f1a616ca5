using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Bunting.Tests.Support;

/// <summary>Runs a static method of the tests in a process of its own, to be killed or to have a heap to itself.</summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly Task<string> errors;

    ChildProcess(MethodInfo method, string argument)
    {
        string[] words = [method.Module.Assembly.Location, $"{method.MetadataToken}", argument];
        process = Process.Start(new ProcessStartInfo("dotnet", words)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The argument travels as JSON.</summary>
    public static ChildProcess Start<T>(Action<T> staticMethod, T argument) =>
        new(staticMethod.Method, JsonSerializer.Serialize(argument));

    /// <summary>The next line that the child prints; null once it has ended.</summary>
    public Task<string?> ReadLine() => process.StandardOutput.ReadLineAsync();

    /// <summary>Waits for the child's end, and fails the test with whatever the child threw.</summary>
    public async Task Finish()
    {
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        Assert.True(process.ExitCode == 0, $"{await errors}{output}");
    }

    /// <summary>Kills the child if it still runs, with no chance to tidy up.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static int Main(string[] words)
    {
        var method = typeof(ChildProcess).Module.ResolveMethod(int.Parse(words[0]))!;
        try
        {
            var argument = JsonSerializer.Deserialize(words[1], method.GetParameters()[0].ParameterType);
            method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
