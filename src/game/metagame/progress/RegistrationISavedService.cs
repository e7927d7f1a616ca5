/*
 * Keeps the list of readers and, beside it, the list of those that also write; SaveLoadService
 * walks the writers before each save so that the record holds their present values.
 */
namespace Bunting.Game.Metagame.Progress;

/// <summary>The owners of the saved values, in the order in which they came.</summary>
public sealed class RegistrationISavedService
{
    public List<ISavedProgressReader> ProgressReaders { get; } = [];
    public List<ISavedProgress> ProgressWriters { get; } = [];

    /// <summary>
    /// Duplicates are not filtered: an owner registered twice is written twice and needs two calls
    /// of Unregister.
    /// </summary>
    public void Register(ISavedProgressReader reader)
    {
        if (reader is ISavedProgress writer)
            ProgressWriters.Add(writer);
        ProgressReaders.Add(reader);
    }

    public void RegisterAndLoad(IEnumerable<ISavedProgressReader> readers, PlayerProgress progress)
    {
        // Readers load one by one, so those later in the sequence have not loaded yet when an
        // earlier one does.
        foreach (var reader in readers)
        {
            Register(reader);
            reader.LoadProgress(progress);
        }
    }

    public void Unregister(ISavedProgress owner)
    {
        ProgressWriters.Remove(owner);
        ProgressReaders.Remove(owner);
    }

    public void CleanUp()
    {
        ProgressReaders.Clear();
        ProgressWriters.Clear();
    }
}
