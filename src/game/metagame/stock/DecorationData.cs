/*
 * Adds to a countable item the keys that place it on the scenery; the sub-group is None unless a
 * look sets it.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor;

/// <summary>One look of a piece of scenery.</summary>
public sealed class DecorationData : ConsumableData
{
    public const string Folder = "Data/Decoration";

    public required DecorationType DecorationType { get; init; }
    public DecorationSubGroup DecorationSubGroup { get; init; }
    public required DecorationGroup DecorationGroup { get; init; }
}
