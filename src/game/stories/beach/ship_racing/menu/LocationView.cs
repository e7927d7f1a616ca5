
namespace Game.Scripts.Game.Stories.Childrens.Beach.RacingMenu;

/// <summary>
/// A place to race, as a picture card: a tap on it picks it. The place picked is a little larger and ringed, the others
/// smaller and still there to pick instead.
/// </summary>
public sealed class LocationView : Component, IPointerClickHandler
{
    const string ClickSound = SoundNames.RoundButtonClick;
    const float ResizeSeconds = 0.4f;

    public Scenes locationScene;
    public Vec2 smallRectSize;
    public Color selectedColor = Color.White;
    public Color disabledColor = Color.White;
    public float selectToSmallPercent = 15;
    public required UiRect rectTransform;
    public required Button button;
    public required Image image;
    public required Node outline;

    public Scenes LocationScene => locationScene;

    public event Action<LocationView>? OnLocationSelected;

    // Heard whether the button takes presses or not: the place picked answers too, and is picked again.
    public void OnPointerClick(PointerEvent pointer)
    {
        SoundsController.PlaySound(ClickSound);
        OnLocationSelected?.Invoke(this);
    }

    /// <summary>A place not picked.</summary>
    public void InteractableOn()
    {
        button.Interactable = true;
        image.Color = disabledColor;
        outline.SetActive(false);
    }

    /// <summary>The place picked.</summary>
    public void InteractableOff()
    {
        button.Interactable = false;
        image.Color = selectedColor;
        outline.SetActive(true);
    }

    public void TransformToSmallSize() => rectTransform.TweenSize(smallRectSize, ResizeSeconds);

    public void TransformToSelectableSize() =>
        rectTransform.TweenSize(smallRectSize * (1 + selectToSmallPercent / 100), ResizeSeconds);
}
