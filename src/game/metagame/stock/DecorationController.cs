/*
 * Dresses a scene's scenery from a catalogue of looks and keeps the result between visits.
 * Construct waits for the data, fills the catalogue and gives every piece its default look; only
 * then can LoadProgressOnScene find saved looks to put over the defaults. SaveProgressOnScene
 * writes one entry per piece, and loading matches entries to pieces by sub-group or, failing that,
 * by group. The saving, loading and clearing methods return the controller so that calls can be
 * chained.
 */
using Game.Scripts.Additions.SaveLoadService;
using SaveLoadService = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Decor;

/// <summary>A scene's catalogue of looks. It dresses the scenery, and saves and restores how that is dressed.</summary>
public sealed class DecorationController : Component
{
    const string ForeignLayout = "<color=red> Дата не проініціалізована чи з іншої сцени! </color>";

    public required List<DecorationGroupEntity> decorationGroupEntities;

    /// <summary>
    /// Empty until the data is initialised; before that, group queries return empty lists and
    /// TakeDataOfType throws.
    /// </summary>
    List<DecorationData> catalogue = [];

    IEnumerable<DecorationEntity> Entities => decorationGroupEntities.SelectMany(group => group.DecorationEntities);

    [Quack]
    public void Construct(DataContainer data) => data.WhenInitialized(() =>
    {
        catalogue = data.Decorations.ConvertAll(owned => owned.Data);
        foreach (var entity in Entities)
            entity.SetDecoration(DefaultLookOf(entity));
    });

    public List<DecorationData> TakeDataOfGroup(DecorationGroup group) =>
        catalogue.FindAll(look => look.DecorationGroup == group);

    /// <summary>
    /// Throws when the scene has no such look, unlike the list queries, which come back empty.
    /// </summary>
    public DecorationData TakeDataOfType(DecorationType type) => catalogue.First(look => look.DecorationType == type);

    public List<DecorationType> TakeTypesOfSubGroup(DecorationSubGroup subGroup) =>
        [.. catalogue.Where(look => look.DecorationSubGroup == subGroup).Select(look => look.DecorationType)];

    public DecorationController SaveProgressOnScene()
    {
        // Reads each piece's current look, so every piece must have been dressed first.
        SaveLoadService.SaveData(new DecorationSceneData(
            Entities.Select(entity =>
                new DataGroupType(entity.DecorationGroup, entity.DecorationSubGroup, entity.Data.DecorationType))));
        return this;
    }

    /// <summary>All maps share one layout, so it may be another map's; the scenery then stays as it is.</summary>
    public DecorationController LoadProgressOnScene()
    {
        var layout = SaveLoadService.LoadData(new DecorationSceneData());
        foreach (var entity in Entities)
        {
            // Pieces of a combined group share its group value, which would find the same entry
            // for all of them; the sub-group tells them apart.
            var saved = entity.DecorationSubGroup == DecorationSubGroup.None
                ? layout.TakeDataOfGroup(entity.DecorationGroup)
                : layout.TakeDataOfSubGroup(entity.DecorationSubGroup);
            // With no saved entry the type is null and equals no look, so an empty layout also
            // ends the loop here.
            if (catalogue.Find(look => look.DecorationType == saved?.decorationType) is not { } look)
            {
                Log.Info(ForeignLayout);
                break;
            }
            entity.SetDecoration(look);
        }
        return this;
    }

    public DecorationController ClearDecorationDataOnScene()
    {
        // Removes only the saved layout; the scenery on screen keeps its looks.
        RecordFile.Delete(new DecorationSceneData().SaveDataPath);
        return this;
    }

    /// <summary>
    /// Every group and sub-group pair in the scene needs a look with Default access in the
    /// catalogue, or First throws.
    /// </summary>
    DecorationData DefaultLookOf(DecorationEntity entity) => TakeDataOfGroup(entity.DecorationGroup)
        .First(look => look.DecorationSubGroup == entity.DecorationSubGroup && look.ConsumableAccess == ConsumableAccess.Default);
}
