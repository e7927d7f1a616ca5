using System.CommandLine;
using Bunting.Engine.Rendering.Art;

namespace Bunting.Tools.Sheets;

/// <summary><c>dev sheet</c>: contact sheets, for looking over much art at once.</summary>
static class SheetCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "A folder or file under content/art, such as ui/buttons, or a rig" };
        var folder = new Argument<string>("DIR") { Description = "Where the sheets go" };
        var command = new Command("sheet", "Draw contact sheets of an art folder or of a rig's animations") { name, folder };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(name).Trim('/'), parsed.GetRequiredValue(folder)));
        return command;
    }

    static int Run(string name, string folder)
    {
        var faults = 0;
        Log.Written += entry =>
        {
            Console.Error.WriteLine(entry);
            faults += entry.IsFault ? 1 : 0;
        };
        Runtime.Start(new PlatformInfo());

        var sheet = ArtSheet(name);
        if (sheet.Cells.Count == 0)
            Log.Error($"There is no art or rig \"{name}\".");
        foreach (var page in sheet.Save(Path.Combine(folder, name.Replace('/', '_'))))
            Console.WriteLine(page);
        return faults == 0 ? 0 : 1;
    }

    static ContactSheet ArtSheet(string folder) => new([.. ArtFolder.List(folder).Select(name =>
    {
        var sprite = Sprite.Load(name);
        var caption = $"{name[folder.Length..].TrimStart('/')}  {sprite.PixelSize.X}×{sprite.PixelSize.Y}";
        return new SheetCell(caption, sprite.Bounds, painter => painter.DrawSprite(sprite, Color.White));
    })]);
}
