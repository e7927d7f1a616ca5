/*
 * Ties a tray card to the piece of data it offers. CakeChoices adds a card, looks up the view by
 * its data type and calls Set, which stores the value and has the subclass draw it through Show. A
 * new kind of choice therefore needs its own subclass on the card's node.
 */
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>What a card of the kitchen shows: one thing to choose.</summary>
public abstract class CakeChoiceView<T> : Component
{
    public Image picture = null!;

    public T Content { get; private set; } = default!;

    /// <summary>What a tap asks before the card is chosen, if anything.</summary>
    public virtual Action<Action>? Asks => null;

    public void Set(T value)
    {
        // Stored before Show runs, so an override can already read Content.
        Content = value;
        Show(value);
    }

    protected abstract void Show(T value);
}

public sealed class CakeLayerUiView : CakeChoiceView<CakeLayerData>
{
    protected override void Show(CakeLayerData layer) => (picture.Sprite, picture.Color) = (layer.LayerSprite, layer.Color);
}

/// <summary>
/// Only the tint is set, so the card keeps the sprite its picture already has.
/// </summary>
public sealed class CakeCreamUiView : CakeChoiceView<CakeCreamData>
{
    protected override void Show(CakeCreamData cream) => picture.Color = cream.CreamColor;
}

public sealed class CakeDecorationUiView : CakeChoiceView<CakeDecorationsData>
{
    protected override void Show(CakeDecorationsData decoration) => picture.Sprite = decoration.DecorationOnPanel;
}

public sealed class CakeFinalDecorationUIView : CakeChoiceView<FinalDecorationData>
{
    protected override void Show(FinalDecorationData decoration) => picture.Sprite = decoration.SpriteOnPanel;
}

public sealed class CakeCandleUiView : CakeChoiceView<CakeCandleData>
{
    protected override void Show(CakeCandleData candle) => picture.Sprite = candle.CandleSprite;
}
