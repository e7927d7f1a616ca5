namespace Stories.Childrens.Beach.Trash;

/// <summary>Knows every piece of trash that is out of the pool, which is all the trash on the beach.</summary>
public sealed class TrashHolder : Component
{
    readonly List<Trash> onSceneTrash = [];

    public event Action<int>? OnTrashCountChanges;

    public int TrashCount => onSceneTrash.Count;

    public IReadOnlyList<Trash> GetAllTrash() => onSceneTrash;

    public void AddTrash(Trash trash)
    {
        onSceneTrash.Add(trash);
        OnTrashCountChanges?.Invoke(TrashCount);
    }

    public void RemoveTrash(Trash trash)
    {
        onSceneTrash.Remove(trash);
        OnTrashCountChanges?.Invoke(TrashCount);
    }

    protected override void Awake()
    {
        Trash.OnTrashPop += AddTrash;
        Trash.OnTrashPush += RemoveTrash;
    }

    protected override void OnDestroy()
    {
        Trash.OnTrashPop -= AddTrash;
        Trash.OnTrashPush -= RemoveTrash;
    }
}
