using Additions.Holders;

namespace Stories.Childrens.Beach.Cocktails.UI;

/// <summary>
/// A card of the fruit tray: a drag out of it into the scene hands out a copy of its fruit. It makes no sound of its own: the
/// fruit is chosen with a sound once it is in the juicer.
/// </summary>
public sealed class IngredientHolder : ShrinkingHolder
{
    public override void Initialize()
    {
    }

    protected override void CreateNewPart(HoldableObject template) =>
        Fabrick.CreatePart(template, Pointer.WorldPosition)?.StartDrag();
}

/// <summary>The tray of fruits, which slides in for each wish and out once the fruit is in the juicer.</summary>
public sealed class CocktailIngredientsPanel : RetractableUiElement
{
    public required HoldersController holders;
    public required UiRect viewport;

    /// <summary>The fruits its cards show.</summary>
    public List<CocktailIngredientView> Ingredients { get; } = [];

    public CocktailIngredientView? GetCorrectIngredient(CocktailIngredientName name) =>
        Ingredients.Find(view => view.IngredientName == name);

    /// <summary>The card that shows that fruit, which is where a child finds it.</summary>
    public Holder? HolderOf(CocktailIngredientName name) =>
        holders.HoldableObjects.Find(holder => holder.Node.IsActive &&
            holder.Template is CocktailIngredientView view && view.IngredientName == name);

    /// <summary>Whether the card of that fruit is in the tray's visible part rather than scrolled away.</summary>
    public bool IsInView(CocktailIngredientName name) =>
        HolderOf(name) is { } holder && viewport.WorldBounds.Contains(holder.Node.Position);

    /// <summary>Fills the cards with the fruits, in order.</summary>
    public void Load(List<CocktailIngredientView> templates)
    {
        holders.SwitchType(templates);
        Ingredients.AddRange(templates);
    }
}

/// <summary>Puts the fruits on the tray's cards when the scene starts.</summary>
public sealed class IngredientLoader : Component
{
    public required CocktailIngredientsPanel panel;
    public required List<CocktailIngredientView> ingredientViews;

    protected override void Start() => panel.Load(ingredientViews);
}
