using Additions.Holders;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Core;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;
using Orvane;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene;

/// <summary>The skewers, and the tray of food that they are filled from.</summary>
static class SkewerTemplates
{
    const int SkewerOrder = 5;
    const int AboveTheTray = 100;
    const float PieceSize = 0.9f;

    /// <summary>Far enough apart, with the pieces a little under their tray size, that the long ones do not overlap.</summary>
    static readonly float[] Places = [-0.88f, 0.3f, 1.48f];


    /// <summary>Far wider across the skewer than a piece is, for a hand that drops it roughly there.</summary>
    static readonly Vec2 PlaceSize = (1, 2.4);

    extension(Stage stage)
    {
        /// <summary>A bare skewer, point up.</summary>
        public Skewer Skewer(Vec2 at)
        {
            var rod = stage.World.AddRig("park/brazier/skewer", at, playing: "Turn");
            rod.TimeScale = 0;
            return rod.Add(new Skewer
            {
                skeletonAnimation = rod,
                sortingGroup = rod.Add(new SortingGroup { SortingOrder = SkewerOrder }),
                rawMeals = [.. Places.Select(y => Place(rod.Node, y, order: 1, alpha: 1).Touchable(PlaceSize))],
                friedMeals = [.. Places.Select(y => Place(rod.Node, y, order: 2, alpha: 0))],
                skewerItems = [.. Food.Kinds.Select(Food.OnSkewer)],
            });
        }

        /// <summary>Two columns of cards, so that every kind is in sight without scrolling.</summary>
        public void FoodTray()
        {
            var frame = stage.Canvas.AddImage("ui/tray", Anchor.Right, at: (-166, 0), size: (300, 556));
            var card = Node.Template("Cards").AddCard();
            var holder = new MealHolder
            {
                objectImage = card.Picture.Stretched(margin: 11),
                dragDirection = DragableObjectHolder.Direction.Left,
            };
            stage.Bind(frame.SlidingPanel(new Panel()));
            stage.Bind(frame.Add(new HoldersController
            {
                fabrick = frame.Add(new MealsFabric()),
                holderTemplate = card.Node.Add(holder),
                holdersParent = frame.AddGrid(columns: 2, cell: (120, 120), spacing: 8).Node,
            }));
        }
    }

    public static MealPart Piece(Skewer.ItemType kind)
    {
        var piece = Node.Template($"{kind}");
        var picture = piece.Add(new SpriteRenderer { Sprite = Food.Raw(kind) });
        (picture.SortingLayer, picture.SortingOrder) = (SortingLayer.UI, AboveTheTray);
        picture.Touchable(size: (0.7, 0.4)).Add(new Body { Kind = BodyKind.Kinematic }).Add(new HoldableObjectDragger());
        return piece.Add(new MealPart { mealType = kind, image = picture });
    }

    // The food is drawn as it is seen on the tray and in the preview, where the skewer lies on its side.
    static Meal Place(Node skewer, float y, int order, float alpha)
    {
        var food = skewer.AddRig("park/brazier/food", at: (0, y), order).Scaled(PieceSize).Turned(90);
        (food.TimeScale, food.Alpha) = (0, alpha);
        return food.Add(new Meal { skeletonAnimation = food });
    }
}
