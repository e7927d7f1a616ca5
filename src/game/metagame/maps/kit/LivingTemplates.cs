using Game.Scripts.Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Bunting.Game.Metagame.Maps;

/// <summary>The pieces of a scene in which children run from place to place: the maps, the menu and the parties.</summary>
public static class LivingTemplates
{
    const float RunSpeed = 4.5f;

    /// <summary>A marker lies just behind the child who stands on it.</summary>
    const float MarkerDepth = 0.02f;

    static readonly Vec2 Belly = (0, 1.1);
    static readonly Vec2 GrabSize = (2.3, 3.5);
    static readonly Vec2 ZoneSize = (3.2, 3.6);

    /// <summary>Far out of sight, where the children wait of whom a scene picks only some.</summary>
    static readonly Vec2 Wings = (0, -100);

    extension(Stage stage)
    {
        /// <summary>Binds the controller of the stage's camera, whose plain moves take that long.</summary>
        public CameraController MapCamera(float seconds = 1.5f) =>
            stage.Bind(stage.Camera.Add(new CameraController { cam = stage.Camera, defaultSpeed = seconds }));

        public Point Mark(Vec2 at) => stage.Add(new Point(), at);

        /// <summary>A picture with its foot at a point, which children pass in front of or behind.</summary>
        public SpriteRenderer Standing(Sprite picture, Vec2 at)
        {
            var prop = stage.Sprite(picture, at, Cast.Order);
            prop.Node.Z = at.Y;
            return prop;
        }

        /// <summary>A place whose child stands at a point. Its marker is unseen until a child is carried.</summary>
        public InteractivePlace Place(
            InteractActionName action, Vec2 at, Direction facing = Direction.Right, params Component[] props)
        {
            var node = stage.Point($"{action} place", at);
            (node.LocalScale, node.Z) = (Vec2.Zero, at.Y + MarkerDepth);

            // The places have the bodies, so that a carried child notices nothing but them.
            node.Add(new Body { Kind = BodyKind.Kinematic }).Touchable(ZoneSize, Belly);
            return node.Add(new InteractivePlace
            {
                actionName = action,
                objectsOnPlace = props,
                direction = facing,
                moveTarget = stage.Mark(at),
                placeImage = node.AddSprite("maps/place_marker", order: Cast.Order).Scaled(0),
            });
        }

        /// <summary>Binds all seven children, waiting out of sight, each with its own set of the actions.</summary>
        public CharacterContainer LivingKids(GroundType ground, Func<InteractiveActionBase[]> actions)
        {
            var kids = stage.Family.AllKids.Select(name => stage.Figure(name, Wings).SetGroundType(ground).Living(actions()));
            return stage.Bind(new CharacterContainer { characters = [.. kids] });
        }
    }

    /// <summary>Makes a figure run to places and act there. Each action states its <c>actionName</c>.</summary>
    public static InteractiveCharacter Living(this Character figure, params InteractiveActionBase[] actions)
    {
        var group = figure.Node.Require<SortingGroup>();
        figure.SetMoveSpeed(RunSpeed).Add(new DepthByHeight());
        return figure.Add(new InteractiveCharacter
        {
            character = figure,
            navMeshAgent = figure.Add(new NavAgent()),
            sortingGroupChanger = figure.Add(new SortingGroupChanger
            {
                sortingGroup = group,
                defaultSortingLayer = group.SortingOrder,
                startSortingOrder = group.SortingOrder,
            }),
            interactActions = [.. actions.Select(action => figure.Add(action))],
        });
    }

    /// <summary>
    /// Lets a child be carried to a place. An <see cref="InteractiveMediator"/> must open the places meanwhile.
    /// </summary>
    public static InteractiveCharacter Carriable(this InteractiveCharacter child)
    {
        var grab = child.Add(new BoxCollider { Size = GrabSize, Offset = (0, GrabSize.Y / 2), IsTrigger = true });
        child.characterColliders.Add(grab);

        // A mere point, so that it is never over two places at once.
        var feeler = child.Node.AddChild("Feeler", Belly).Add(new CircleCollider { Radius = 0.02f, IsTrigger = true });
        child.Add(new InterectController
        {
            interactiveCharacter = child,
            triggerObserver = feeler.Add(new TriggerObserver()).Inactive(),
            dragHolder = child.Add(new DragHolder { useOffset = true }),
        });
        return child;
    }
}
