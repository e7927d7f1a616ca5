/*
 * Stores the chosen toy in Prefs by its enum name and reads it back, falling to a random toy when
 * the saved text is no exact name. The sprite methods look the result up in the injected
 * GiftController.
 */
using GiftType = Bunting.Game.Metagame.Stock.GiftEnumsContainer.GiftType;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Keeps which toy was chosen.</summary>
public sealed class GiftLoader : Component
{
    const string Key = "SaveGift";

    static readonly GiftType[] Types = Enum.GetValues<GiftType>();

    GiftController stock = null!;

    public void Save(GiftType type) => Prefs.SetString(Key, type.ToString());

    public GiftType Load()
    {
        // Parsing alone would also accept numbers and lists, which may name no toy.
        var saved = Prefs.GetString(Key);
        if (Enum.GetNames<GiftType>().Contains(saved))
            return Enum.Parse<GiftType>(saved);

        Log.Error("<color=red>Нет сохранений, загружен рандом(Подарок)!</color>");
        // The random toy is not saved, so a second Load may give a different one.
        return LoadRandom();
    }

    public GiftType LoadRandom() => Rng.Pick(Types);

    public Sprite? LoadSprite() => stock.GetSprite(Load());

    public Sprite? LoadRandomSprite() => stock.GetSprite(LoadRandom());

    [Quack]
    void Construct(GiftController stock) => this.stock = stock;
}
