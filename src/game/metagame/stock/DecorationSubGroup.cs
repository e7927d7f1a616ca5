namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor;

/// <summary>The parts of a group that change together. The values are saved.</summary>
public enum DecorationSubGroup
{
    None = 0, SailType1, SailType2, SailType3, SailType4,
    Lifebuoy = 21, Porthole,
}
