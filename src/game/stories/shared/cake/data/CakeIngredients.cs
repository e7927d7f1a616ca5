using Game.Scripts.Additions.ScriptableObjects;

namespace Game.Stories.CookingCake.Cakes;

/// <summary>Something that can be chosen for a cake. Saved cakes refer to it by its number.</summary>
public abstract record CakeIngredient : IIDable
{
    public int ID { get; set; }
}

/// <summary>A sponge.</summary>
public sealed record CakeLayerData(Sprite LayerSprite) : CakeIngredient
{
    public Color Color { get; init; } = Color.White;
}

public sealed record CakeCreamData(Color CreamColor) : CakeIngredient;

/// <summary>What is set in a row round a layer.</summary>
public sealed record CakeDecorationsData(Sprite DecorationOnCake, Sprite? OnPanel = null) : CakeIngredient
{
    public Sprite DecorationOnPanel => OnPanel ?? DecorationOnCake;
}

/// <summary>What crowns the cake: one picture for each renderer of its final decoration.</summary>
public sealed record FinalDecorationData(Sprite SpriteOnPanel, IReadOnlyList<Sprite> DecorationSprites) : CakeIngredient;

public sealed record CakeCandleData(Sprite CandleSprite) : CakeIngredient;
