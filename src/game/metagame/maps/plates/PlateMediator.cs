using Bunting.Game.Metagame.Buttons;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

/// <summary>
/// Fills plates: with the cake that the child picks from a panel, or at random. What each plate was served is kept for the
/// rest of the birthday, so that a return to the scene finds the table as it was laid.
/// </summary>
public sealed class PlateMediator : Component
{
    const float SlideTime = 0.4f;

    // By scene and plate: only names and numbers, so that nothing of a scene outlives it.
    static readonly Dictionary<(string Scene, int Plate), MealType> served = [];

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

    /// <summary>Serves each plate again what it had before the scene was left, and a plate that had nothing at random.</summary>
    public void ServeAsLaid() => plates.ForEach(plate =>
        Serve(plate, served.TryGetValue(KeyOf(plate), out var meal) ? meal : Rng.Pick(Enum.GetValues<MealType>())));

    /// <summary>Forgets how this scene's table was laid, for a birthday that lays it anew.</summary>
    public void ClearTable()
    {
        foreach (var key in served.Keys.Where(key => key.Scene == Node.Scene.Name).ToList())
            served.Remove(key);
    }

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

    void Serve(Plate plate, MealType mealType)
    {
        if (ContainerFor(plate)?.TakePlateItem(mealType) is not { } meal)
            return;
        plate.SetPlateItem(meal);
        served[KeyOf(plate)] = mealType;
    }

    (string, int) KeyOf(Plate plate) => (Node.Scene.Name, plates.IndexOf(plate));

    MealContainer? ContainerFor(Plate plate) => mealContainers.Find(container => container.TypeOfPlate == plate.TypeOfPlate);
}
