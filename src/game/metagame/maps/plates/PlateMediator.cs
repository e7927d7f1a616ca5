using Bunting.Game.Metagame.Buttons;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

/// <summary>Fills plates: with the cake that the child picks from a panel, or at random.</summary>
public sealed class PlateMediator : Component
{
    const float SlideTime = 0.4f;

    public required List<MealContainer> mealContainers;
    public required List<Plate> plates;

    // A table that is only ever laid at random has none of these.
    public RetractableUiElement? selectMealPanel;
    public ClickObserver? clickObserver;
    public ParticleEmitter? cakesParticle;
    public List<SelectionMealButton> mealButtons = [];

    FieldMapSoundManager soundManager = null!;
    Plate? currentPlate;

    public void HidePanel() => selectMealPanel?.Hide(SlideTime);

    public void SetRandomMeals() => SetRandomMeals(plates);

    public void SetRandomMeals(List<Plate> targetPlates) =>
        targetPlates.ForEach(plate => Serve(plate, Rng.Pick(Enum.GetValues<MealType>())));

    protected override void Start()
    {
        if (selectMealPanel is null || clickObserver is null)
            return;
        selectMealPanel.OnPanelOpened += clickObserver.Activate;
        selectMealPanel.OnPanelClosed += clickObserver.Deactivate;
        clickObserver.OnClick += HidePanel;
        clickObserver.Deactivate();
        plates.ForEach(plate => plate.OnPlateClicked += ShowSelectMealPanel);
        mealButtons.ForEach(button => button.OnMealSelected += SetMeal);
    }

    [Quack]
    void Construct(FieldMapSoundManager sounds) => soundManager = sounds;

    void ShowSelectMealPanel(Plate plate)
    {
        currentPlate = plate;
        selectMealPanel?.Show(SlideTime);
    }

    void SetMeal(MealType mealType)
    {
        if (currentPlate is null || ContainerFor(currentPlate) is null)
            return;
        HidePanel();
        soundManager.PlayPuff();
        cakesParticle?.Node.Position = currentPlate.Node.Position;
        cakesParticle?.Play();
        Serve(currentPlate, mealType);
    }

    void Serve(Plate plate, MealType mealType) => plate.SetPlateItem(ContainerFor(plate)?.TakePlateItem(mealType));

    MealContainer? ContainerFor(Plate plate) => mealContainers.Find(container => container.TypeOfPlate == plate.TypeOfPlate);
}
