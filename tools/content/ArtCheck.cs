using Bunting.Engine.Rendering.Art;

namespace Bunting.Tools.Content;

/// <summary>Loads every picture and rig as the game would.</summary>
static class ArtCheck
{
    public static List<string> Problems()
    {
        List<string> problems = [];
        foreach (var picture in ArtFolder.List())
        {
            if (ArtFolder.Check(picture) is { } problem)
                problems.Add($"Picture \"{picture}\" {problem}");
        }

        // The rig reader logs a faulty line and goes on.
        void Hear(LogEntry entry) => problems.Add(entry.Message);
        Log.Written += Hear;
        foreach (var rig in RigData.List())
        {
            var missing = RigData.Load(rig).Pictures().Where(picture => !Sprite.Exists(picture));
            problems.AddRange(missing.Select(picture => $"Rig \"{rig}\" has no picture \"{picture}\""));
        }
        Log.Written -= Hear;
        return [.. problems.Distinct()];
    }
}
