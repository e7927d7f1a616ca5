/*
 * Ties one piece of scenery, named by group and sub-group, to the look it wore when the layout was
 * saved.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor;

/// <summary>The look of one piece of scenery.</summary>
[Serializable]
public sealed class DataGroupType(DecorationGroup group, DecorationSubGroup subGroup, DecorationType type)
{
    public DecorationGroup decorationGroup = group;
    public DecorationSubGroup decorationSubGroup = subGroup;
    public DecorationType decorationType = type;
}
