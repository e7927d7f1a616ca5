namespace Bunting.Game.Metagame.Coins;

/// <summary>The coins' part of a scene. What the stage is asked for twice, it makes and binds once.</summary>
public static class CoinTemplates
{
    extension(Stage stage)
    {
        public StaticGameDataController GameData() => stage.BindOnce(() => new StaticGameDataController());

        public GameCurrencyController Coins() =>
            stage.BindOnce(() => new GameCurrencyController { staticGameDataController = stage.GameData() });

        /// <summary>The counter, at the top right unless placed, and <see cref="Coins"/> with it.</summary>
        public CurrencyTableController CoinCounter(
            bool shown = true, Anchor anchor = Anchor.TopRight, Vec2? at = null) => stage.BindOnce(() =>
        {
            stage.Coins();
            var plate = stage.Canvas.AddImage("ui/plate", anchor, at ?? (-120, -62), (190, 76)).PassThrough();
            plate.AddImage("ui/coin", Anchor.Left, (18, 3), (88, 88)).PassThrough();
            var slide = plate.Sliding();
            return plate.Add(new CurrencyTableController
            {
                currencyObject = shown ? slide.InView() : slide,
                currencyText = plate.AddLabel("0", 40, at: (24, 4), size: (108, 52)),
            });
        });
    }

    extension(Component widget)
    {
        /// <summary>A coin and a price on the widget's lower edge.</summary>
        public ShopItemView AddPriceTag(int price = 0)
        {
            var tag = widget.AddImage("ui/plate", Anchor.Bottom, (6, 6), (140, 76)).PassThrough().Scaled(0.66);
            tag.AddImage("ui/coin", Anchor.Left, (16, 3)).PassThrough();
            var number = tag.AddLabel($"{price}", 44, at: (20, 4), size: (74, 54));
            return widget.Add(new ShopItemView { priceObject = tag.Node, priceText = number });
        }

        /// <summary>Lets the widget be bought; <see cref="ShopItem.Init"/> gives it its price.</summary>
        public ShopItem AddShopItem() => widget.Add(new ShopItem
        {
            priceSetter = widget.Add(new PriceSetter()),
            shopItemView = widget.AddPriceTag(),
            clickLogicGenerator = widget.Add(new ClickLogicGenerator()),
        });
    }
}
