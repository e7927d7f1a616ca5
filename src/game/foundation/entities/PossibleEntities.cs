namespace Game.Scripts.Additions.ScriptableObjects;

/// <summary>A table of numbered records.</summary>
public class PossibleEntities<T> where T : IIDable
{
    public List<T> AllObjects { get; set; } = [];

    /// <summary>The first record with a number; asking for one that is not there is an error.</summary>
    public T GetEntityWithID(int id) => AllObjects.First(entity => entity.ID == id);
}
