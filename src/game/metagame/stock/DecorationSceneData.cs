/*
 * Holds a saved layout as a list of entries and finds the look for a group or sub-group, giving
 * null when there is none.
 */
using Game.Scripts.Additions.SaveLoadService;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor;

/// <summary>The looks shown on the map that was decorated last.</summary>
[Serializable]
public sealed class DecorationSceneData(IEnumerable<DataGroupType> looks) : SaveLoadData
{
    public const string Key = "DecorationSceneData";

    /// <summary>
    /// Copied at once, so a lazy query passed in is run here and later redressing does not alter
    /// the record.
    /// </summary>
    readonly List<DataGroupType> _dataGroupTypes = [.. looks];

    public DecorationSceneData()
        : this([])
    {
    }

    public override string SaveDataPath => GeneratePathWithKey(Key);

    /// <summary>
    /// Returns the first match only, so parts of a combined group are looked up by sub-group.
    /// </summary>
    public DataGroupType? TakeDataOfGroup(DecorationGroup group) =>
        _dataGroupTypes?.Find(entry => entry?.decorationGroup == group);

    public DataGroupType? TakeDataOfSubGroup(DecorationSubGroup subGroup) =>
        _dataGroupTypes?.Find(entry => entry?.decorationSubGroup == subGroup);
}
