using GiftType = Bunting.Game.Metagame.Stock.GiftEnumsContainer.GiftType;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>The gift records. Every tab of the shelf has toys that cost nothing, so that no tab is a dead end.</summary>
public static class Toys
{
    const string Base = "base";

    static readonly Color Gap = Palette.Plum.WithAlpha(0.2f);

    /// <summary>Smiles pick the tab. The layers are the groups of the toy's picture, from the back to the front.</summary>
    sealed record Toy(GiftType Type, string Picture, string Layers, int Smiles, int Cost = 0);

    static readonly Toy[] All =
    [
        new(GiftType.Car, "car", "key cabin base wheel", Smiles: 1),
        new(GiftType.PlushToy, "plush_toy", "ears base leg bow", Smiles: 1),
        new(GiftType.Pyramid, "pyramid", "base wide_ring small_ring star", Smiles: 1),
        new(GiftType.Fish, "fish", "tail crest base fin", Smiles: 1),
        new(GiftType.Cubes, "cubes", "base flower_cube star_cube roof", Smiles: 1),
        new(GiftType.Top, "top", "handle tip dome base", Smiles: 1),

        new(GiftType.Doll, "doll", "pigtails shoes base bow", Smiles: 2),
        new(GiftType.Steamship, "steamship", "funnel cabin base lifebelt", Smiles: 2),
        new(GiftType.Xylophone, "xylophone", "base low_bars high_bars mallets", Smiles: 2, Cost: 15),
        new(GiftType.Stroller, "stroller", "handle hood base wheel", Smiles: 2, Cost: 15),
        new(GiftType.Locomotive, "locomotive", "funnel cab base wheel", Smiles: 2, Cost: 20),
        new(GiftType.RollerSkaters, "roller_skate", "base cuff back_wheel front_wheel", Smiles: 2, Cost: 20),

        new(GiftType.Rocket, "rocket", "fins flame base nose", Smiles: 3),
        new(GiftType.House, "house", "base roof door window", Smiles: 3),
        new(GiftType.Helicopter, "helicopter", "rotor tail skids base", Smiles: 3, Cost: 25),
        new(GiftType.Submarine, "submarine", "tower propeller base porthole", Smiles: 3, Cost: 25),
        new(GiftType.FireEnginer, "fire_engine", "ladder cab base wheel", Smiles: 3, Cost: 30),
        new(GiftType.Alien, "alien", "antennae legs base saucer", Smiles: 3, Cost: 30),
    ];

    public static void Define()
    {
        foreach (var (place, toy) in All.Index())
            DataAssets.Define($"{GiftData.Folder}/{place:00} {toy.Type}", () => Record(toy));
    }

    static GiftData Record(Toy toy) => new()
    {
        Type = toy.Type,
        Sprite = "gifts/toys/" + toy.Picture,
        Prefab = Template(toy),
        SmailScore = toy.Smiles,
        Cost = toy.Cost,
        ConsumableAccess = toy switch
        {
            { Cost: > 0 } => ConsumableAccess.InternalCurrency,
            { Smiles: 1 } => ConsumableAccess.Default,
            { Smiles: 2 } => ConsumableAccess.Special,
            _ => ConsumableAccess.Rare,
        },
    };

    static GiftPartsPrefab Template(Toy toy)
    {
        var root = Node.Template(toy.Type.ToString()).Add(new UiRect());
        var layers = toy.Layers.Split(' ').Select(layer => Sprite.Load($"gifts/toys/{toy.Picture}#{layer}")).ToList();
        var template = root.Add(new GiftPartsPrefab());
        foreach (var layer in layers)
        {
            if (layer.ShortName == Base)
            {
                AddLayer(root, layer);
                continue;
            }

            // A part is switched off while it is missing, so a shadow of it shows where it belongs.
            AddLayer(root, layer).Tinted(Gap);
            var image = AddLayer(root, layer);
            template.parts.Add(image.Add(new GiftPart { image = image, rectTransform = image.UiRect }));
        }
        return template;
    }

    /// <summary>All layers have their pivot in the middle of the toy, but a part is carried by its own middle.</summary>
    static Image AddLayer(UiRect toy, Sprite layer) =>
        toy.AddImage(layer, at: layer.Bounds.Center * Sprite.PixelsPerUnit).Pivoted(Anchor.Center).PassThrough();
}
