/*
 * Declares the options that several commands have in common and turns their parsed values into
 * RunOptions. The constructor adds them to a command, and Read then needs a result parsed by that
 * command.
 */
using System.CommandLine;

namespace Bunting.Tools.Runs;

/// <summary>The options that <c>play</c>, <c>monkey</c> and <c>drive</c> share.</summary>
sealed class RunArguments
{
    readonly Option<int> seed =
        new("--seed") { Description = "The same seed gives the same run", HelpName = "N", DefaultValueFactory = _ => 1 };
    readonly Option<string?> kid = new("--kid") { Description = "Whose birthday it is", HelpName = "NAME" };
    /// <summary>
    /// RunOptions.ToArguments leaves the language out when it is "en", so a run started from those
    /// words relies on this default being the same.
    /// </summary>
    readonly Option<string> language =
        new("--language") { Description = "The system's language", DefaultValueFactory = _ => "en" };
    readonly Option<string?> data =
        new("--data") { Description = "The folder for saves (default: a fresh one)", HelpName = "DIR" };
    readonly Option<bool> phone = new("--phone") { Description = "Run on the simulated phone" };

    public RunArguments(Command command)
    {
        // Read turns the accepted text into a Names value with a case-sensitive parse, so what is
        // offered here must match that enum's spelling.
        kid.AcceptOnlyFromAmong([.. CharacterExtensions.KidsCharacters.Select(name => name.ToString())]);
        language.AcceptOnlyFromAmong("en", "ru");
        foreach (var option in (Option[])[seed, kid, language, data, phone])
            command.Add(option);
    }

    /// <summary>For the commands that let a player play; a script asks for its pictures itself.</summary>
    public static Option<string?> ShotsOption() =>
        new("--shots") { Description = "Save a picture every few seconds and at each mission", HelpName = "DIR" };

    /// <summary>
    /// Window, CompilesAhead, Shots and Observer keep their defaults here.
    /// </summary>
    public RunOptions Read(ParseResult result) => new()
    {
        Seed = result.GetValue(seed),
        Kid = result.GetValue(kid) is { } name ? Enum.Parse<Names>(name) : null,
        Language = result.GetValue(language)!,
        Data = result.GetValue(data),
        Phone = result.GetValue(phone),
    };
}
