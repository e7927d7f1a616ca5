using Additions.Holders;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;

/// <summary>A piece of food on its way from the tray. It vanishes wherever it is dropped.</summary>
public sealed class MealPart : HoldableObject
{
    public Skewer.ItemType mealType;

    public new event Action<MealPart>? OnDragEnd;

    public Skewer.ItemType MealType => mealType;

    public override void Push() => Node.SetActive(false);

    protected override void DragEnd()
    {
        base.DragEnd();
        OnDragEnd?.Invoke(this);
        Push();
    }
}
