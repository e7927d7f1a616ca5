/*
 * Passes bytes through a command-line converter by way of two files in a scratch folder, and
 * returns what it wrote. A program that cannot be started is reported as an IOException like other
 * failures, so callers such as SoundBuilder need to catch only one type.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Bunting.Tools.Content;

/// <summary>Runs a program that turns one file into another.</summary>
static class ExternalTool
{
    /// <summary>Throws <see cref="IOException"/> when the program is absent, fails or writes nothing.</summary>
    public static byte[] Convert(string program, ReadOnlySpan<byte> content, Func<string, string, string[]> arguments)
    {
        var scratch = Directory.CreateTempSubdirectory("bunting-sound-");
        try
        {
            var input = Path.Combine(scratch.FullName, "input");
            var output = new FileInfo(Path.Combine(scratch.FullName, "output"));
            File.WriteAllBytes(input, content);

            using var process = Process.Start(new ProcessStartInfo(program, arguments(input, output.FullName))
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // Standard output is drained in the background and thrown away. If it were left
            // unread, a full pipe could block the program while this thread waits for the end of
            // its error output.
            process.BeginOutputReadLine();
            var complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            // The file's state is first looked up here, after the program has ended; FileInfo
            // would keep an earlier answer.
            if (process.ExitCode != 0 || !output.Exists || output.Length == 0)
                throw new IOException($"{program} failed: {complaints.Trim()}");
            return File.ReadAllBytes(output.FullName);
        }
        catch (Win32Exception)
        {
            throw new IOException($"{program} is not installed; docs/content.md lists the packages");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
