using Bunting.Game.Stories.Shared.Racing;

namespace Game.Scripts.Game.Stories.Childrens.Beach.RacingMenu;

/// <summary>
/// A place's row of vehicles, which slides in once the place is picked. A vehicle tapped in a row that is showing is
/// chosen; one tapped while its row slides away is not, since another place has been picked meanwhile.
/// </summary>
public sealed class VehiclesScrollView : RetractableUiElement
{
    public required AvailableVehicles allVehicles;
    public required Func<VehicleUiView> vehicleUiViewPrefab;
    public required Node content;

    readonly List<VehicleUiView> views = [];

    /// <summary>Any row's vehicle, chosen.</summary>
    public static event Action<VehicleSettings>? OnVehicleSelected;

    public IReadOnlyList<VehicleUiView> Views => views;

    protected override void Start() => InitViews(allVehicles);

    protected override void OnDestroy()
    {
        foreach (var view in views)
            view.OnPointerClickEvent -= OnVehicleUIElementClicked;
    }

    public void InitViews(AvailableVehicles vehicles)
    {
        foreach (var vehicle in vehicles.Vehicles)
        {
            var view = vehicleUiViewPrefab();
            view.Node.SetParent(content, keepWorld: false);
            view.SetVehicle(vehicle);
            view.OnPointerClickEvent += OnVehicleUIElementClicked;
            views.Add(view);
        }
    }

    void OnVehicleUIElementClicked(VehicleUiView view)
    {
        if (IsShown && view.Vehicle is { } vehicle)
            OnVehicleSelected?.Invoke(vehicle);
    }
}
