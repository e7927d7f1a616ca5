namespace Bunting.Game.Foundation.Staging;

/// <summary>The family's figures, ready to walk, turn and play any state.</summary>
public static class Cast
{
    /// <summary>The sorting order of a figure unless its scene says otherwise.</summary>
    public const int Order = 10;

    public static RigData RigOf(Names name) => $"cast/{name}".ToLowerInvariant();

    /// <summary>A figure with its feet at a point. It sorts as one thing with whatever is put under it.</summary>
    public static Character AddFigure(
        this Node parent, Names name, Vec2 at = default, int order = Order, Direction facing = Direction.Right) =>
        Animate(parent.AddChild(name.ToString(), at), RigOf(name), name, order, facing);

    /// <summary>
    /// A figure that is nobody, such as a crab or a chest. Its rig needs an Idle, and names its animations after states.
    /// </summary>
    public static Character AddFigure(this Node parent, string rig, Vec2 at = default, int order = Order) =>
        Animate(parent.AddChild("Figure", at), rig, Names.Other, order, Direction.Right);

    public static void WearPartyHat(this Rig rig, bool worn = true) => rig.SetAttachment("hat", worn ? "party" : null);

    public static Character InPartyHat(this Character figure)
    {
        figure.SkeletonAnimation.WearPartyHat();
        return figure;
    }

    /// <summary>A node that follows a bone, such as <c>Cup</c>, <c>Tray</c> or <c>Hat</c>, to hang things on.</summary>
    public static Node OnBone(this Character figure, string bone, bool turning = false, bool flipping = false) =>
        figure.Node.AddChild(bone).Add(new BoneFollower
        {
            Rig = figure.SkeletonAnimation,
            Bone = bone,
            FollowRotation = turning,
            FollowFlip = flipping,
        }).Node;

    extension(Stage stage)
    {
        public Character Figure(Names name, Vec2 at = default, int order = Order, Direction facing = Direction.Right)
        {
            var figure = stage.World.AddFigure(name, at, order, facing);
            figure.groundType = stage.Ground;
            return figure;
        }

        public Character BirthdayChild(Vec2 at = default, int order = Order, Direction facing = Direction.Right) =>
            stage.Figure(stage.Family.BirthdayPerson, at, order, facing);

        /// <summary>All seven children, inactive, for a mission that picks who appears.</summary>
        public List<Character> Kids(Vec2 at = default, int order = Order) =>
            stage.Figures(CharacterExtensions.KidsCharacters, at, order);

        /// <summary>The birthday child's mother and father, inactive, for a mission that picks who appears.</summary>
        public List<Character> Parents(Vec2 at = default, int order = Order) =>
            stage.Figures([stage.Family.TakeAdults().MotherName, stage.Family.TakeAdults().FatherName], at, order);

        List<Character> Figures(IEnumerable<Names> names, Vec2 at, int order) =>
            [.. names.Select(name => stage.Figure(name, at, order).Inactive())];
    }

    static Character Animate(Node node, RigData data, Names name, int order, Direction facing)
    {
        node.Add(new SortingGroup { SortingOrder = order });
        var rig = node.AddRig(data);
        return node.Add(new Character
        {
            characterIdentity = new(name),
            skeletonAnimation = rig,
            stateController = node.Add(new CharacterStateController { rig = rig }),
            flipController = node.Add(new CharacterFlipController { skeletonAnimation = rig, initDirection = facing }),
        });
    }
}
