using Additions.Extensions;
using Bunting.Game.Stories.Shared.Racing;

namespace Game.Scripts.Game.Stories.Childrens.Beach.RacingMenu;

/// <summary>A vehicle on the menu's row: a tap clicks, and once the click has sounded the vehicle is chosen.</summary>
public sealed class VehicleUiView : Component, IPointerClickHandler
{
    const string ClickSound = SoundNames.RoundButtonClick;

    public required UiRect rectTransform;
    public required Image vehicleImage;

    public VehicleSettings? Vehicle { get; private set; }

    public event Action<VehicleUiView>? OnPointerClickEvent;

    // The sound may end after the menu is gone, when this view is no more.
    public void OnPointerClick(PointerEvent pointer) => SoundsController.PlaySound(ClickSound).OnComplete(() =>
    {
        if (this != null)
            OnPointerClickEvent?.Invoke(this);
    });

    public void SetVehicle(VehicleSettings settings)
    {
        Vehicle = settings;
        vehicleImage.Sprite = settings.Sprite;
        vehicleImage.FitRectTransform(rectTransform);
    }
}
