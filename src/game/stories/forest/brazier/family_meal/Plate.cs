using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;

namespace Stories.Children.Field.Brazier;

/// <summary>Takes the first piece of food that is carried over it.</summary>
public sealed class Plate : Component, ITriggerEnter
{
    /// <summary>A hidden object for each kind of food.</summary>
    public required List<PlateItem> items;

    BrazierSoundManager soundManager = null!;

    public static event Action? OnSelectItem;

    public bool IsEmpty => !items.Exists(item => item.Item.IsActive);

    public void SelectItem(Skewer.ItemType type)
    {
        items.ForEach(item => item.Item.SetActive(false));
        items.First(item => item.Type == type).Item.SetActive(true);
        OnSelectItem?.Invoke();
    }

    public void DisableInteractivity() => Node.Require<Collider>().Enabled = false;

    public void OnTriggerEnter(Collider other)
    {
        // Within one step two pieces may reach a plate, or one piece two plates.
        if (!IsEmpty || other.Get<BakedMeal>() is not { Node.IsActive: true } meal)
            return;
        soundManager.PlayPuttingMeal();
        SelectItem(meal.Type);
        meal.Inactive().Node.Destroy();
        DisableInteractivity();
    }

    [Quack]
    void Construct(BrazierSoundManager sounds) => soundManager = sounds;
}
