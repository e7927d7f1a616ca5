/*
 * Listens to the menu's car buttons while enabled; each choice clears the previous button's mark
 * and passes the new car's name to CarSelection, which the race reads.
 */
namespace Stories.Childrens.Field.CarRacing;

/// <summary>Keeps one car chosen, the first at every visit to the menu.</summary>
public sealed class VehiclesSelector : Component
{
    public required List<CarButton> carButtons;

    CarButton? currentlyChosenCar;

    public void CarChosen(CarButton button)
    {
        // Null until the first choice, when there is no mark to clear.
        currentlyChosenCar?.RemoveChoise();
        currentlyChosenCar = button;
        CarSelection.SelectCar(button.truckName);
    }

    protected override void OnEnable() => carButtons.ForEach(button => button.OnCarChosen += CarChosen);

    protected override void OnDisable() => carButtons.ForEach(button => button.OnCarChosen -= CarChosen);

    protected override void Start() => carButtons[0].Choise();
}
