/*
 * Makes the chairs, the plates and the draggable baked food for the family's meal. A plate is
 * placed by its chair, so AddChair comes first and its result goes into AddPlate. The drawing
 * orders all derive from Cast.Order: chairs at -1, the table at +1, plates at +2, served food at
 * +3, the trolley at +6 and its pieces at +7.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using VantoIC;

namespace Stories.Children.Field.Brazier;

/// <summary>The chairs and plates of the family's meal, and the food that is served at it.</summary>
static class FamilyTable
{
    public const int TableOrder = Cast.Order + 1;
    public const int TrolleyOrder = TableOrder + 5;

    const int ChairOrder = Cast.Order - 1;
    const float SeatSpacing = 3;

    /// <summary>The five places, counted from the middle.</summary>
    public static readonly int[] Row = [-2, -1, 0, 1, 2];

    /// <summary>
    /// Seats are 3 apart, so -2 to 2 gives x from -6 to 6. Seat 0 gets the throne, and those to the
    /// right are mirrored. The two outermost have their cushions at -0.1, the others at 0.15.
    /// </summary>
    public static Chair AddChair(Stage stage, int seat)
    {
        var picture = seat == 0 ? "park/brazier/chairs#throne" : "park/brazier/chairs#chair";
        var chair = stage.Sprite(picture, (seat * SeatSpacing, -0.8), ChairOrder);
        chair.FlipX = seat > 0;
        var cushions = Math.Abs(seat) == Row[^1] ? -0.1 : 0.15;
        return chair.Add(new Chair { spriteRenderer = chair, characterPosition = chair.Node.AddChild("Seat", (0, cushions)) });
    }

    public static Plate AddPlate(Stage stage, Chair chair)
    {
        // The box reaches up over the sitter, to whom a small child is as likely to carry the food.
        var dish = stage.Sprite("park/brazier/plate", (chair.Node.X, -0.65), TableOrder + 1)
            .Touchable(size: (1.2, 3.2), offset: (0, 1.7));
        // A plate carries an inactive picture of each kind from the start, so serving needs only
        // to reveal one.
        PlateItem Served(Skewer.ItemType kind) =>
            new(kind, dish.Node.AddSprite(Food.Baked(kind), (0, 0.35), TableOrder + 2).Scaled(1.1).Inactive().Node);

        var plate = dish.Add(new Plate { items = [.. Food.Kinds.Select(Served)] });
        dish.Add(new Diner { chair = chair, plate = plate, hearts = dish.Node.AddParticles(ParticleRecipes.Hearts, (0, 0.8)) });
        return plate;
    }

    public static BakedMeal Piece(Skewer.ItemType kind)
    {
        var piece = Node.Template($"{kind}");
        piece.Add(new SpriteRenderer { Sprite = Food.Baked(kind), SortingOrder = TrolleyOrder + 1 })
            .Scaled(1.1).Touchable(size: (1.7, 1.7)).Add(new Body { Kind = BodyKind.Kinematic });
        // The same drag component is added to the piece and handed to BakedMeal, so both work with
        // one instance.
        var drag = new DragNDrop2D
        {
            autoMoveToTarget = false,
            needAutoGenerateStartPoint = false,
            needAutoGenerateTarget = false,
            movementAnimation = new(Duration: 0.2f),
        };
        return piece.Add(drag).Add(new BakedMeal { plateItem = new(kind, piece), dragNDrop2D = drag });
    }
}
