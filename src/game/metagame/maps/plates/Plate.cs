/*
 * Shows a copy of the dish it is given and hands out cakes from it until none is left. A press
 * only raises OnPlateClicked; whoever listens chooses the dish and passes it to SetPlateItem.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;
using Stories.Childrens.Field.DecorationBeginningOfHoliday;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

/// <summary>A plate on the party table, which holds one dish at a time.</summary>
public sealed class Plate : InteractiveObject, IMouseDownHandler, IMouseEnterHandler, IMouseExitHandler
{
    const float IconShrinkTime = 0.5f;

    public required Node mealParent;
    public required PlateIcon plateIcon;
    public PlateType plateType;

    FieldMapSoundManager soundManager = null!;
    PlateItem? plateItem;

    public event Action<Plate>? OnPlateClicked;
    public event Action? OnPlateItemSelected;

    public PlateType TypeOfPlate => plateType;
    /// <summary>
    /// True before the first dish and again once the last cake is eaten, which is why
    /// TakeRandomPartOfMeal can rely on plateItem after this check.
    /// </summary>
    public bool PlateIsEmpty => plateItem is null || plateItem.Item.Empty;

    public PartOfMeal? TakeRandomPartOfMeal() => PlateIsEmpty ? null : plateItem!.TakeRandomPartOfItem();

    public void SetPlateItem(PlateItem? value)
    {
        if (value is null)
            return;
        plateItem?.Item.Node.Destroy();
        // The dish on offer stays untouched, so it can be served again, here or on another plate.
        plateItem = new(value.Item.Copy(mealParent));
        plateIcon.DeactivateIcon(IconShrinkTime);
        OnPlateItemSelected?.Invoke();
    }

    void IMouseDownHandler.OnMouseDown()
    {
        soundManager.PlayButtonClick();
        OnPlateClicked?.Invoke(this);
    }

    void IMouseEnterHandler.OnMouseEnter() => plateIcon.EnterMouse();

    void IMouseExitHandler.OnMouseExit() => plateIcon.ExitMouse();

    [Quack]
    void Construct(FieldMapSoundManager sounds) => soundManager = sounds;
}
