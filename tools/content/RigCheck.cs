/*
 * Collects problems by listening to the log while every rig is loaded and its following animations
 * are looked up, and by testing that each named picture exists.
 */
namespace Bunting.Tools.Content;

/// <summary>Reads every rig, and looks for each picture and following animation that it names.</summary>
static class RigCheck
{
    public static List<string> Problems()
    {
        List<string> problems = [];
        Log.Written += Record;
        // Select is lazy, so each rig is loaded inside the loop, while Record is listening.
        foreach (var data in RigData.List().Select(RigData.Load))
        {
            problems.AddRange(data.Pictures().Where(path => !Sprite.Exists(path)).Select(path => $"Rig \"{data.Name}\" has no art \"{path}\""));
            foreach (var next in data.Animations.Select(animation => animation.Next).OfType<string>())
                data.FindAnimation(next);
        }
        Log.Written -= Record;
        return [.. problems.Distinct()];

        void Record(LogEntry entry) => problems.Add(entry.Message);
    }
}
