/*
 * Builds the drive command, whose action starts a game run, feeds the script file to a DriveScript
 * and turns the outcome into an exit code: 0 when the script ends, 2 when a step is malformed or
 * the file cannot be read.
 */
using System.CommandLine;
using Bunting.Game;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Drive;

/// <summary><c>dev drive</c>: plays the game headless from a text script and prints what happens.</summary>
static class DriveCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = $"One step a line: {DriveScript.Steps}" }.AcceptExistingOnly();
        var scene = new Option<string?>("--scene") { Description = "The first scene", HelpName = "NAME" };
        scene.AcceptOnlyFromAmong([.. SceneCatalogue.Names]);
        var command = new Command("drive", "Play from a script") { file, scene };
        var shared = new RunArguments(command);
        command.SetAction(result =>
        {
            using var run = new GameRun(shared.Read(result), result.GetValue(scene), Console.WriteLine);
            try
            {
                // Lines are read lazily while the game plays, so steps before a faulty line have
                // already been carried out when the error is printed.
                new DriveScript(run, Console.WriteLine).Run(File.ReadLines(result.GetValue(file)!.FullName));
                return 0;
            }
            catch (Exception mistake) when (mistake is FormatException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(mistake.Message);
                return 2;
            }
        });
        return command;
    }
}
