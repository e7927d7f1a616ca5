using Bunting.Game.Metagame.Buttons;
using Bunting.Game.Stories.Shared.Racing;

namespace Game.Scripts.Game.Stories.Childrens.Beach.RacingMenu;

/// <summary>
/// The race menu: the child picks where to race, which brings that place's row of vehicles, and then a vehicle, which is
/// kept as the child's choice and starts the race there.
/// </summary>
public sealed class ShipRacingMenuCore : Component
{
    public const string PickAVehicle = DictorPhrases.quib_hb44;
    const float SlideSeconds = 0.4f;

    /// <summary>The narrator asks for a vehicle at most once in so many seconds, however often a place is picked.</summary>
    const float PhraseRestSeconds = 5;

    public required LocationsScrollView locationsScrollView;
    public required WaveButtonsPulsation waveButtonsPulsation;
    public required List<RacingLocationView> racingLocationViews;

    bool dictorPhraseIsSay, leaving;

    /// <summary>The place picked last; none until one is picked.</summary>
    public Scenes SelectedScene { get; private set; } = Scenes.None;

    /// <summary>A place's card and its row of vehicles.</summary>
    public sealed record RacingLocationView(LocationView locationView, VehiclesScrollView vehiclesScrollView);

    protected override void Awake() => waveButtonsPulsation.StartPulsing();

    protected override void OnEnable()
    {
        foreach (var entry in racingLocationViews)
            entry.locationView.OnLocationSelected += LocationSelected;
        VehiclesScrollView.OnVehicleSelected += OnVehicleSelected;
    }

    protected override void OnDisable()
    {
        foreach (var entry in racingLocationViews)
            entry.locationView.OnLocationSelected -= LocationSelected;
        VehiclesScrollView.OnVehicleSelected -= OnVehicleSelected;
    }

    public void LocationSelected(LocationView view)
    {
        waveButtonsPulsation.StopPulsing();
        SelectNextLocation(view);
    }

    public void SelectNextLocation(LocationView view)
    {
        var chosen = racingLocationViews.First(entry => entry.locationView == view);
        locationsScrollView.Hide(SlideSeconds);
        view.TransformToSelectableSize();
        foreach (var other in racingLocationViews.Where(entry => entry != chosen))
        {
            other.locationView.TransformToSmallSize();
            other.vehiclesScrollView.Hide(SlideSeconds);
            other.locationView.InteractableOn();
        }
        chosen.vehiclesScrollView.Show(SlideSeconds);
        if (!dictorPhraseIsSay)
        {
            dictorPhraseIsSay = true;
            BasicDictor.SayPhrase(PickAVehicle);
            this.AfterRealSeconds(PhraseRestSeconds, () => dictorPhraseIsSay = false);
        }
        view.InteractableOff();
        SelectedScene = view.LocationScene;
    }

    /// <summary>
    /// Keeps the choice and starts the race. A vehicle before any place has nowhere to race, and one whose click ends
    /// after the race, or any other scene, has been set off is too late: neither does anything.
    /// </summary>
    public void OnVehicleSelected(VehicleSettings vehicle)
    {
        if (SelectedScene == Scenes.None || leaving || SceneLoader.IsLoadingLevel())
            return;
        leaving = true;
        VehiclesBuffer.SaveSelectedVehicle(vehicle);
        SceneLoader.SwitchToScene(SelectedScene.ToString());
    }
}

/// <summary>The row of places to race, which moves up out of the way of the vehicles once a place is picked.</summary>
public sealed class LocationsScrollView : RetractableUiElement;
