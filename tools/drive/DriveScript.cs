/*
 * Plays a script line by line: Run splits a line into words, Parse turns them into an action or
 * null, and Run carries the action out before it takes the next line. Pointer steps share one
 * Hand, so a press on one line can be moved and released by later ones. Keys and text go through
 * the input queue, followed by a step of the run.
 */
using Bunting.Tools.Players;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Drive;

/// <summary>Carries out the steps of a drive script. Its positions are pixels of 1280 by 720 from the top left.</summary>
sealed class DriveScript(GameRun run, Action<string> print)
{
    public const string Steps = "wait SECONDS, click X Y, down X Y, move X Y, up, key NAME down|up, type TEXT, tree, shot FILE.png, quit";

    readonly Hand hand = new(run);

    public void Run(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // A quit requested by the game ends the script at the next line, whatever that line
            // holds.
            if (words is ["quit"] || Runtime.QuitRequested)
                return;
            if (words.Length > 0 && !words[0].StartsWith('#'))
                (Parse(words) ?? throw new FormatException($"Line {index + 1}, \"{line}\", is none of: {Steps}"))();
        }
    }

    /// <summary>
    /// Carries nothing out itself. A known step with a bad argument, such as click 10 abc, fails
    /// its guard and falls through to null, which Run reports with the line number.
    /// </summary>
    Action? Parse(string[] words) => words switch
    {
        ["wait", var time] when double.TryParse(time, out var seconds) => () => hand.Wait(seconds),
        ["click", var x, var y] when Point(x, y) is { } at => () => hand.Tap(at),
        ["down", var x, var y] when Point(x, y) is { } at => () => hand.Press(at),
        ["move", var x, var y] when Point(x, y) is { } at => () => hand.MoveTo(at, 0),
        ["up"] => hand.Release,
        ["key", var name, "down" or "up"] when Enum.TryParse<Key>(name, ignoreCase: true, out var key) =>
            () => SetKey(key, words[2] == "down"),
        ["type", _, ..] => () => TypeText(string.Join(' ', words[1..])),
        ["tree"] => PrintTree,
        ["shot", _, ..] => () => Snapshot.Save(string.Join(' ', words[1..])),
        _ => null,
    };

    /// <summary>
    /// Scripts count y down from the top and the game counts it up from the bottom: with a height
    /// of 720, y 20 becomes 700.
    /// </summary>
    static Vec2? Point(string x, string y) =>
        float.TryParse(x, out var left) && float.TryParse(y, out var top) ? new Vec2(left, Screen.Height - top) : null;

    void SetKey(Key key, bool down)
    {
        if (down)
            InputQueue.KeyDown(key);
        else
            InputQueue.KeyUp(key);
        run.Step();
    }

    void TypeText(string text)
    {
        InputQueue.Type(text);
        run.Step();
    }

    void PrintTree()
    {
        foreach (var root in SceneDirector.Loaded.Append(SceneDirector.Persistent).SelectMany(scene => scene.Roots))
            PrintNode(root, "");
    }

    void PrintNode(Node node, string indent)
    {
        // Leaves out the whole branch, even children that are active themselves.
        if (!node.IsActive)
            return;
        // Top is flipped back, so the printed corner can be used in a script as it stands.
        var box = Eyes.BoxOf(node) is { } b ? $" [{b.Left:0} {Screen.Height - b.Top:0} {b.Width:0}x{b.Height:0}]" : "";
        var text = node.Get<Label>() is { } label ? $" \"{label.Text}\"" : "";
        print($"{indent}{node.Name}{box}{text}");
        foreach (var child in node.Children)
            PrintNode(child, indent + "  ");
    }
}
