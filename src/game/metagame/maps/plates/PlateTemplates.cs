using Bunting.Game.Metagame.Buttons;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Bunting.Game.Metagame.Maps;

/// <summary>Draws plates, the dishes for them and the panel of cakes.</summary>
public static class PlateTemplates
{
    const string Art = "park/table/";
    const float CardSize = 98;

    static readonly string[] Cakes =
        ["cupcake", "doughnut", "slice", "macaron", "tart", "roll", "jelly", "cookie", "pudding", "muffin", "star", "meringue"];

    /// <summary>Where the three cakes of a dish lie, from the back to the front.</summary>
    static readonly Dictionary<PlateType, Vec2[]> Servings = new()
    {
        [PlateType.Front] = [(-0.52, 0.52), (0.52, 0.52), (0, 0.42)],
        [PlateType.Face] = [(0, 1.02), (-0.44, 0.9), (0.44, 0.9)],
    };

    /// <summary>An empty plate, 1.8 units wide, with its foot at a point. One that asks for a dish can be pressed.</summary>
    public static Plate AddPlate(this Node parent, PlateType type, Vec2 at, int order = 1, bool asking = false)
    {
        var plate = parent.AddSprite(Art + (type == PlateType.Front ? "plate" : "cake_stand"), at);
        plate.Add(new SortingGroup { SortingOrder = order });
        if (asking)
            plate.Touchable(size: (1.9, 2.6), offset: (0, 0.9));

        var icon = plate.Node.AddChild("Icon", (0, Servings[type][0].Y + 0.5));
        icon.AddSprite(Art + "wish", order: 5).Add(new Sway { period = 1.4f, distance = (0, 0.08) });
        return plate.Add(new Plate
        {
            plateType = type,
            mealParent = plate.Node,
            plateIcon = icon.Add(new PlateIcon { isHideIconOnAwake = !asking }),
        });
    }

    /// <summary>The mediator that fills those plates.</summary>
    public static PlateMediator Plates(this Stage stage, params List<Plate> plates)
    {
        stage.BindOnce(() => new FieldMapSoundManager());
        return stage.Add(new PlateMediator
        {
            plates = plates,
            mealContainers = [.. Servings.Keys.Select(type => stage.Add(new MealContainer
            {
                plateType = type,
                allAvailableItems = [.. Enum.GetValues<MealType>().Select(cake => new PlateItem(Dish(cake, type)))],
            }))],
        });
    }

    /// <summary>Lets a press on a plate slide in all twelve cakes, and a press beside them slide them out.</summary>
    public static void AddCakePanel(this Stage stage, PlateMediator mediator)
    {
        var catcher = stage.Canvas.AddBox("Beside the cakes", Color.Clear).Stretched();
        var tray = stage.Canvas.AddImage("ui/tray", Anchor.Bottom, (0, 92), (1256, 148));
        mediator.clickObserver = catcher.Add(new ClickObserver());
        mediator.selectMealPanel = tray.Sliding();
        mediator.cakesParticle = stage.World.AddParticles(ParticleRecipes.Sparkle);

        var row = tray.AddRow(spacing: 3);
        foreach (var cake in Enum.GetValues<MealType>())
        {
            var card = row.AddImage("ui/card", size: (CardSize, CardSize + 10)).Clickable();
            card.AddFitted(PictureOf(cake), margin: 7);
            mediator.mealButtons.Add(card.Add(new SelectionMealButton { mealType = cake }));
        }
    }

    static Sprite PictureOf(MealType cake) => Art + "cakes#" + Cakes[(int)cake];

    static Meal Dish(MealType cake, PlateType type)
    {
        var dish = Node.Template(Cakes[(int)cake]);
        var parts = Servings[type].Select((at, i) => dish.AddSprite(PictureOf(cake), at, order: i + 1));
        return dish.Add(new Meal
        {
            mealSettings = new(cake, PictureOf(cake)),
            partsOfMeal = [.. parts.Select(part => part.Add(new PartOfMeal { spriteOfPart = part }))],
        });
    }
}
