namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor;

/// <summary>The scenery that one choice decorates. In a combined group, entity i takes its looks from sub-group i.</summary>
public sealed class DecorationGroupEntity : Component
{
    public required List<DecorationEntity> decorationEntities;
    public List<SubGroupTypes> subGroupTypes = [];

    public bool IsCombinedEntities => subGroupTypes.Count > 0;
    public DecorationGroup DecorationGroup => decorationEntities[0].DecorationGroup;
    public List<DecorationSubGroup> DecorationSubGroups => subGroupTypes.ConvertAll(entry => entry.DecorationSubGroup);
    public IReadOnlyList<DecorationEntity> DecorationEntities => decorationEntities;

    /// <summary>For each choice of a combined group, the look that it gives each sub-group.</summary>
    public Dictionary<int, List<DecorationType>> GetDecorTypeEntity() =>
        Enumerable.Range(0, subGroupTypes[0].DecorationTypes.Count)
        .ToDictionary(choice => choice, choice => subGroupTypes.ConvertAll(entry => entry.DecorationTypes[choice]));
}
