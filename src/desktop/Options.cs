/*
 * Holds the parsed command line. Parse eats the arguments from the front, one or two at a time,
 * and stops at the first that it cannot use.
 */
namespace Bunting.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(string? DataFolder = null, string? Scene = null, bool Phone = false)
{
    public const string Usage = "usage: play [--data DIR] [--scene NAME] [--phone]";

    /// <summary>The options, or null and what is wrong with the arguments.</summary>
    public static Options? Parse(ReadOnlySpan<string> args, out string mistake)
    {
        var options = new Options();
        mistake = "";
        while (!args.IsEmpty)
        {
            switch (args)
            {
                case ["--phone", ..]:
                    options = options with { Phone = true };
                    args = args[1..];
                    break;
                // A value may be neither empty nor start with two dashes, so "--data --phone" is
                // reported as lacking a value rather than taking "--phone" for a folder.
                case ["--data" or "--scene", not ("" or ['-', '-', ..]) and var value, ..]:
                    // When an option is repeated, the last value wins.
                    options = args[0] == "--data" ? options with { DataFolder = value } : options with { Scene = value };
                    args = args[2..];
                    break;
                default:
                    mistake = args[0] is "--data" or "--scene"
                        ? $"{args[0]} needs a value."
                        : $"There is no option \"{args[0]}\".";
                    return null;
            }
        }
        return options;
    }
}
