using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;

namespace Bunting.Game.Stories.Shared;

/// <summary>Where a location's party is held: its scenery and the child's own decorations, behind a free floor.</summary>
public sealed class PartyGround
{
    /// <summary>The camera's size when it shows the whole party, from the origin.</summary>
    public const float Overview = 6.5f;

    /// <summary>How far above its foot the middle of the table's top is.</summary>
    public const float TableHeight = 1.1f;

    const float Horizon = 0.6f;
    const int OnTheFloor = -900;

    /// <summary>What the camera sees at the overview: 23.1 by 13 units. The scenery reaches half a unit further.</summary>
    public static readonly Rect View =
        Rect.FromCenter(Vec2.Zero, BackdropOptions.View.Size * (2 * Overview / BackdropOptions.View.Height));

    readonly Stage stage;
    readonly Location where;

    public PartyGround(Stage stage, Location where)
    {
        (this.stage, this.where) = (stage, where);
        stage.Camera.Size = Overview;
        Backdrop = stage.Backdrop(where, new()
        {
            Area = View.Inflated(0.5f),
            Horizon = Horizon,
            Festive = where is Location.Park or Location.Beach,
        });
        Columns = PartyDecorations.Place(stage, Backdrop, where);
    }

    public Backdrop Backdrop { get; }

    /// <summary>The loudspeakers, which only the park has. They are still until told to play.</summary>
    public List<InteractiveMusicalColumn> Columns { get; }

    /// <summary>A round rug of 11.8 by 3.2 units, under everything that stands.</summary>
    public SpriteRenderer Rug(Vec2 at)
    {
        var rug = stage.Sprite(Picture("rug"), at, OnTheFloor);
        rug.SortingLayer = SortingLayer.Background;
        return rug;
    }

    /// <summary>A round table, 4.2 units wide.</summary>
    public Node Table(Vec2 at) => Furniture(Picture("table"), at);

    /// <summary>Sorts among the children by its foot, as one with whatever is put on it at an order above 0.</summary>
    public Node Furniture(Sprite picture, Vec2 at)
    {
        var node = stage.Point(picture.Name, at);
        node.Z = at.Y;
        node.Add(new SortingGroup { SortingOrder = Cast.Order });
        node.AddSprite(picture);
        return node;
    }

    /// <summary>A piece of furniture in this location's colours.</summary>
    public Sprite Picture(string piece) => $"party_boat/party/{where.ToString().ToLowerInvariant()}/{piece}";
}
