namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor;

/// <summary>The looks of one sub-group, in the order in which they are offered.</summary>
public sealed record SubGroupTypes(DecorationSubGroup DecorationSubGroup, IReadOnlyList<DecorationType> DecorationTypes);
