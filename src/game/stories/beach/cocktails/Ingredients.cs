using Orvane.Helper;

namespace Stories.Childrens.Beach.Cocktails;

public enum CocktailIngredientName { Pear, Cherry, Raspberries, Strawberries, Apple, Berry, Pineapple }

/// <summary>A fruit that can be wished: its picture in the bubble, and the colour of its juice.</summary>
public sealed record CocktailIngredient(CocktailIngredientName Name, Sprite Sprite, Color Color);

/// <summary>The fruits that customers wish.</summary>
public sealed class CocktailIngredients
{
    public List<CocktailIngredient> possibleIngredients = [];

    public CocktailIngredient GetRandomIngredient() => Rng.Pick(possibleIngredients);

    public CocktailIngredient? GetIngredient(CocktailIngredientName name) => possibleIngredients.Find(entry => entry.Name == name);
}

/// <summary>The bubble over a customer's head, showing the fruit wished.</summary>
public sealed class CocktailWishBubble : WishCloud
{
    public SpriteRenderer targetSprite = null!;

    public void SetSprite(Sprite sprite) => targetSprite.Sprite = sprite;
}

/// <summary>
/// Draws each customer's wish and shows it. A wish takes one fruit: once the juicer has accepted one, it takes no other
/// until the next wish.
/// </summary>
public sealed class CocktailRequester(CocktailIngredients ingredients, CocktailWishBubble bubble)
{
    public CocktailIngredient? CurrentIngredient { get; private set; }

    /// <summary>Whether a fruit has been accepted for the current wish.</summary>
    public bool IsServed { get; private set; }

    public void DefineIngredient()
    {
        CurrentIngredient = ingredients.GetRandomIngredient();
        IsServed = false;
    }

    public void DisplayIngredient()
    {
        if (CurrentIngredient is null)
            return;
        bubble.SetSprite(CurrentIngredient.Sprite);
        bubble.Show();
    }

    public void HideIngredient() => bubble.Hide();

    public bool CompareIngredient(CocktailIngredientName name) => CurrentIngredient?.Name == name;

    /// <summary>Takes the fruit for the wish when it is the one wished and none was taken yet.</summary>
    public bool TryAccept(CocktailIngredientName name)
    {
        if (IsServed || !CompareIngredient(name))
            return false;
        IsServed = true;
        return true;
    }
}
