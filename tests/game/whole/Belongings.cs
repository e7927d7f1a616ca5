using Bunting.Game.Metagame.Decorations;
using Bunting.Tools.Runs;
using Game.Stories.CookingCake.Cakes;
using SaveLoadService = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

namespace Bunting.Tests.Game.Whole;

/// <summary>What the child has, in words that can be compared from one process to the next.</summary>
/// <param name="Coins">The balance.</param>
/// <param name="Goods">What coins were paid for: looks not yet put up, types of cake, and the toy to be given.</param>
/// <param name="Scenery">The bought looks that are up on the map that was seen last.</param>
sealed record Belongings(int Coins, string Goods, string Scenery)
{
    static readonly string[] Cakes = [.. Bakery.Types().AllObjects.Select(type => $"{type.ID}")];

    static DataContainer Data => GameRun.Service<DataContainer>();

    /// <summary>As a game that has just started finds them.</summary>
    public static Belongings Loaded()
    {
        var layout = SaveLoadService.LoadData(new DecorationSceneData());
        return With(Data.Decorations.Select(owned => owned.Data).Where(look => look.DecorationType == (
            look.DecorationSubGroup == DecorationSubGroup.None
                ? layout.TakeDataOfGroup(look.DecorationGroup)
                : layout.TakeDataOfSubGroup(look.DecorationSubGroup))?.decorationType));
    }

    /// <summary>As the running game shows them, with the pieces of scenery of the map that is open, if one is.</summary>
    public Belongings Now(DecorationMediator? map) => map == null
        ? With([]) with { Scenery = Scenery }
        : With(map.decorationButtons.SelectMany(pair => pair.DecorationGroupEntity.DecorationEntities).Select(piece => piece.Data));

    static Belongings With(IEnumerable<DecorationData> scenery)
    {
        var looks = Data.Decorations.Where(owned => owned.Count > 0).Select(owned => $"{owned.Count} {owned.Data.DecorationType}");
        var cakes = from type in Cakes where ShopItemsDataManager.ItemIsBought(type) select $"cake {type}";
        return new(
            Data.GameCurrency.Currency,
            string.Join(", ", [.. looks, .. cakes, Prefs.GetString("SaveGift")]),
            string.Join(", ", scenery.Where(look => look.Cost > 0).Select(look => look.DecorationType).Order()));
    }
}
