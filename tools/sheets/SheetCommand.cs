/*
 * Builds the command that draws an art folder or a rig onto contact sheets. Create reads the words
 * and hands them to Run, which starts the engine, saves up to three groups of pages and prints
 * their paths. Logged faults decide the exit code.
 */
using System.CommandLine;
using Bunting.Engine.Rendering.Art;

namespace Bunting.Tools.Sheets;

/// <summary><c>dev sheet</c>: contact sheets, for looking over much art at once.</summary>
static class SheetCommand
{
    public static Command Create()
    {
        var name =
            new Argument<string>("NAME") { Description = "A folder or file under content/art, such as ui/buttons, or a rig" };
        var folder = new Argument<string>("DIR") { Description = "Where the sheets go" };
        var only = new Option<string[]>("--only") { Description = "Only animations whose names contain one of these words" };
        var skins = new Option<string[]>("--skin") { Description = "The skins that the rig wears" };
        // One "--only walk run" gives two words, so NAME and DIR belong before these options,
        // which would otherwise take them as values.
        only.AllowMultipleArgumentsPerToken = skins.AllowMultipleArgumentsPerToken = true;
        var command =
            new Command("sheet", "Draw contact sheets of an art folder or of a rig's animations") { name, folder, only, skins };
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(name).Trim('/'),
            parsed.GetRequiredValue(folder),
            parsed.GetValue(only) ?? [],
            parsed.GetValue(skins) ?? []));
        return command;
    }

    static int Run(string name, string folder, string[] only, string[] skins)
    {
        var faults = 0;
        // Hooked up before the engine starts, so that faults during the start count too.
        Log.Written += entry =>
        {
            Console.Error.WriteLine(entry);
            faults += entry.IsFault ? 1 : 0;
        };
        Runtime.Start(new PlatformInfo());

        // Slashes would make subfolders: ui/buttons gives ui_buttons-1.png, and its rigs
        // ui_buttons-rigs-1.png.
        var stem = Path.Combine(folder, name.Replace('/', '_'));
        List<string> pages = [.. ArtSheet(name).Save(stem), .. RigSheet.Row(RigData.List(name + "/")).Save(stem + "-rigs")];
        // Strips need a rig of exactly this name; a sheet without cells adds no pages.
        if (RigData.List(name).Contains(name))
            pages.AddRange(RigSheet.Strips(name, only, skins).Save(stem + "-animations"));
        if (pages.Count == 0)
            Log.Error($"There is no art or rig \"{name}\".");
        pages.ForEach(Console.WriteLine);
        return faults == 0 ? 0 : 1;
    }

    static ContactSheet ArtSheet(string folder) => new([.. ArtFolder.List(folder).Select(name =>
    {
        var sprite = Sprite.Load(name);
        // Cuts the folder off by length: for ui/buttons, ui/buttons/red is captioned "red" and its
        // pixel size.
        var caption = $"{name[folder.Length..].TrimStart('/')}  {sprite.PixelSize.X}×{sprite.PixelSize.Y}";
        return new SheetCell(caption, sprite.Bounds, painter => painter.DrawSprite(sprite, Color.White));
    })]);
}
