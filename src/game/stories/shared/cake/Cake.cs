namespace Game.Stories.CookingCake.Cakes;

/// <summary>The birthday cake: layers that are built from the bottom up, a final decoration and candles.</summary>
public sealed class Cake : Component
{
    public required DecorationsView finalDecoration;
    public required List<CakeLayer> cakeLayers;
    public required CakeCandles candles;
    public required CakeRecipe recipe;

    int layersBuilt;

    /// <summary>The layer that was built last; before any, the lowest.</summary>
    public CakeLayer CurrentLayer => cakeLayers[Math.Max(0, layersBuilt - 1)];

    public CakeCandles Candles => candles;

    public CakeRecipe Recipe => recipe;

    public void BuildLayer(CakeLayerData layer)
    {
        if (layersBuilt == cakeLayers.Count)
            throw new InvalidOperationException($"The cake has only {layersBuilt} layers.");
        layersBuilt++;
        CurrentLayer.Enable();
        CurrentLayer.LayerSprite.Color = layer.Color;
        CurrentLayer.SetLayer(layer.LayerSprite);
        Squash.Flatten(CurrentLayer.Node);
    }

    public void BuildFinalDecoration(FinalDecorationData decoration)
    {
        finalDecoration.SetFinalDecorations(decoration);
        Squash.Flatten(finalDecoration.Node);
    }

    public void BuildCandles(CakeCandleData candle)
    {
        candles.SetCandlesSprite(candle.CandleSprite);
        Squash.Flatten(candles.Node);
    }

    /// <summary>Takes away everything but the final decoration.</summary>
    public void Decompose()
    {
        foreach (var layer in cakeLayers)
        {
            layer.Disable();
            layer.SetCreamColor(Color.Clear);
            layer.DisableDecorations();
        }
        candles.SetCandlesSprite(null);
    }
}
