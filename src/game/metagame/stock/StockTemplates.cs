namespace Bunting.Game.Metagame.Stock;

/// <summary>Gives a scene its stock, bound for injection.</summary>
public static class StockTemplates
{
    extension(Stage stage)
    {
        public GiftController GiftStock() => stage.BindOnce(() => new GiftController());

        public DecorationController DecorationStock(params IEnumerable<DecorationGroupEntity> scenery) =>
            stage.Bind(new DecorationController { decorationGroupEntities = [.. scenery] });
    }
}
