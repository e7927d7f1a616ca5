/*
 * Cards that turn one piece of cake data into a picture. The generic base holds the image, and
 * each subclass overrides SetInternal to copy onto it whatever tells its choices apart: a sprite,
 * a colour or both.
 */
using Additions.UI.SelectableElements;
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>A card whose picture shows one thing to choose.</summary>
public abstract class CakeChoiceView<T> : SelectableElementView<T>
{
    /// <summary>
    /// Still null while the view is being constructed: CakeTrays assigns it on the template just
    /// afterwards.
    /// </summary>
    public Image picture = null!;
}

public sealed class CakeLayerUiView : CakeChoiceView<CakeLayerData>
{
    protected override void SetInternal(CakeLayerData layer) =>
        (picture.Sprite, picture.Color) = (layer.LayerSprite, layer.Color);
}

public sealed class CakeCreamUiView : CakeChoiceView<CakeCreamData>
{
    /// <summary>
    /// Only the tint differs between creams, so the sprite has to be on the template already.
    /// </summary>
    protected override void SetInternal(CakeCreamData cream) => picture.Color = cream.CreamColor;
}

public sealed class CakeDecorationUiView : CakeChoiceView<CakeDecorationsData>
{
    protected override void SetInternal(CakeDecorationsData decoration) => picture.Sprite = decoration.DecorationOnPanel;
}

public sealed class CakeFinalDecorationUIView : CakeChoiceView<FinalDecorationData>
{
    protected override void SetInternal(FinalDecorationData decoration) => picture.Sprite = decoration.SpriteOnPanel;
}

public sealed class CakeCandleUiView : CakeChoiceView<CakeCandleData>
{
    protected override void SetInternal(CakeCandleData candle) => picture.Sprite = candle.CandleSprite;
}
