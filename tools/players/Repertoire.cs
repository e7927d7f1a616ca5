/*
 * Gathers the PlaysAttributes in this assembly into one table, so a new player joins by its
 * attribute alone.
 */
using System.Reflection;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Players;

/// <summary>Which player plays which scene.</summary>
public static class Repertoire
{
    /// <summary>
    /// A class may play several scenes, but ToDictionary throws when two parts name the same one.
    /// </summary>
    static readonly SortedDictionary<Scenes, (PlaysAttribute Part, Type Player)> parts = new(
        (from type in typeof(Repertoire).Assembly.GetTypes()
         from part in type.GetCustomAttributes<PlaysAttribute>()
         select (part, type)).ToDictionary(entry => entry.part.Scene));

    public static IEnumerable<Scenes> Scenes => parts.Keys;

    public static PlaysAttribute PartIn(Scenes scene) =>
        parts.TryGetValue(scene, out var entry) ? entry.Part : throw new PlayFailure($"nobody plays the scene {scene}");

    /// <summary>
    /// Makes a new player per call, so its instance fields start afresh.
    /// </summary>
    public static Player NewPlayer(Scenes scene) => (Player)Activator.CreateInstance(parts[scene].Player, nonPublic: true)!;
}
