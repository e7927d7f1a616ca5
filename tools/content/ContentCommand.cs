/*
 * Defines the content command and turns its findings into an exit code. A plain run builds the
 * clips and then checks them; with the option nothing is built, and pictures and rigs are checked
 * as well.
 */
using System.CommandLine;

namespace Bunting.Tools.Content;

/// <summary><c>dev content</c>: renders the sounds whose sources changed; <c>--check</c> only checks, art and rigs too.</summary>
static class ContentCommand
{
    public static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Render nothing; only check the sounds, art and rigs" };
        var command = new Command("content", "Render the sounds whose sources changed") { check };
        command.SetAction(parsed => Run(parsed.GetValue(check)));
        return command;
    }

    static int Run(bool onlyCheck)
    {
        var library = new SoundLibrary(ContentFolder.PathOf("sounds"));
        var problems = onlyCheck ? [] : SoundBuilder.Build(library, Console.Out);
        // The count is read before anything is added. After a failed build the clips are not
        // checked, and only the library's own problems join the list.
        problems.AddRange(problems.Count == 0 ? SoundCheck.Problems(library) : library.Problems);
        if (onlyCheck)
            problems.AddRange(ArtCheck.Problems());

        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine(problems.Count == 0 ? $"content ok, {library.Clips.Count} clips" : "content FAIL");
        // The exit code of 1 lets a calling script stop on any problem.
        return problems.Count == 0 ? 0 : 1;
    }
}
