/*
 * Holds up the park's missions until none of the given plates is empty. Mission clears the table,
 * starts the idle timer and listens to each plate, and every selection runs CheckDecoration. A
 * long pause runs RandomMeals instead, and OnDisable takes the handlers off again.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Tutorial.MapPark;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission.MapPark;

/// <summary>On a first visit, the child fills the plates. Left alone for long, they fill themselves.</summary>
public sealed class DecorateMission : MapMission
{
    public required ParkHelperController parkHelperController;
    public required PlateMediator plateMediator;
    public required TouchActivity touchActivity;
    public required List<Plate> platesToDecorate;

    MiniGameMapsDictorManager dictorManager = null!;

    /// <summary>
    /// An empty list counts as filled, since Exists finds nothing in it, and the mission then ends
    /// at once.
    /// </summary>
    bool AllAreFilled => !platesToDecorate.Exists(plate => plate.PlateIsEmpty);

    protected override void Mission()
    {
        if (IsReturn || AllAreFilled)
        {
            End();
            return;
        }
        // Clearing comes before the plates are listened to, so it cannot set off CheckDecoration.
        plateMediator.ClearTable();
        touchActivity.Reset();
        touchActivity.OnNonActivity += RandomMeals;
        dictorManager.PlayPutMealsOnPlates();
        parkHelperController.SetPlates(platesToDecorate);
        platesToDecorate.ForEach(plate => plate.OnPlateItemSelected += CheckDecoration);
    }

    /// <summary>
    /// This also holds when Mission ended early: removing a handler that was never added does
    /// nothing.
    /// </summary>
    protected override void OnDisable()
    {
        platesToDecorate.ForEach(plate => plate.OnPlateItemSelected -= CheckDecoration);
        touchActivity.OnNonActivity -= RandomMeals;
        touchActivity.DisableRegistryOnNonActivity = false;
    }

    [Quack]
    void Construct(MiniGameMapsDictorManager dictor) => dictorManager = dictor;

    void CheckDecoration()
    {
        if (AllAreFilled)
            End();
    }

    /// <summary>
    /// It does not call End itself. The mission ends only through CheckDecoration, when a plate
    /// reports a selection and all are filled.
    /// </summary>
    void RandomMeals()
    {
        plateMediator.SetRandomMeals(platesToDecorate);
        plateMediator.HidePanel();
    }
}
