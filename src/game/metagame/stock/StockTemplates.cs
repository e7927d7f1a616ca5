namespace Bunting.Game.Metagame.Stock;

/// <summary>Gives a scene its stock, bound for injection.</summary>
public static class StockTemplates
{
    extension(Stage stage)
    {
        public GiftController GiftStock() => stage.BindOnce(() => new GiftController());

        public DecorationController DecorationStock() =>
            stage.BindOnce(() => new DecorationController { decorationGroupEntities = [] });
    }
}
