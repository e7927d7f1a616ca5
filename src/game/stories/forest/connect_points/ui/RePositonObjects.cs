namespace Stories.Childrens.Field.ConnectPoints.UI;

/// <summary>A thing that another place suits while a certain board is up.</summary>
public sealed record ObjectToReposition(Node objectToDisplace, Sprite boardToReposition, Vec2 offset, Vec2 defaultPosition);

/// <summary>
/// Moves a thing aside for the boards that want it: the first entry for the chosen board moves its thing, and a board with
/// no entry puts back the thing moved last. A thing moved for an earlier board stays where it went.
/// </summary>
public sealed class RePositonObjects : Component
{
    public required Board board;
    public required List<ObjectToReposition> objectsToRepositions;

    ObjectToReposition? currentRepositionObject;

    public void CheckToDisplace(Sprite? sprite)
    {
        if (objectsToRepositions.Find(entry => entry.boardToReposition == sprite) is { } entry)
        {
            currentRepositionObject = entry;
            Place(entry, entry.defaultPosition + entry.offset);
        }
        else if (currentRepositionObject is { } current)
        {
            Place(current, current.defaultPosition);
        }
    }

    protected override void OnEnable() => board.OnSpriteChanged += CheckToDisplace;

    protected override void OnDisable() => board.OnSpriteChanged -= CheckToDisplace;

    static void Place(ObjectToReposition entry, Vec2 at)
    {
        entry.objectToDisplace.LocalPosition = at;
        entry.objectToDisplace.LocalZ = 0;
    }
}
