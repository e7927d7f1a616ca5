namespace Bunting.Engine.Tweens;

/// <summary>Tweens of a node's position, scale and angle.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves the node in the world.</summary>
        public Tween TweenMove(Vec2 to, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, to, seconds);

        /// <summary>Moves the node in the world, writing x only.</summary>
        public Tween TweenMoveX(float to, float seconds) =>
            Tween.To(node, () => node.X, value => node.X = value, to, seconds);

        /// <summary>Moves the node in the world, writing y only.</summary>
        public Tween TweenMoveY(float to, float seconds) =>
            Tween.To(node, () => node.Y, value => node.Y = value, to, seconds);

        /// <summary>Moves the node within its parent.</summary>
        public Tween TweenLocalMove(Vec2 to, float seconds) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

        /// <summary>Moves the node within its parent, writing y only.</summary>
        public Tween TweenLocalMoveY(float to, float seconds) =>
            Tween.To(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y), to, seconds);

        /// <summary>Scales the node.</summary>
        public Tween TweenScale(Vec2 to, float seconds) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

        /// <summary>Scales the node to the same size on both axes.</summary>
        public Tween TweenScale(float to, float seconds) =>
            node.TweenScale(new Vec2(to, to), seconds);

        /// <summary>Scales the node, writing x only.</summary>
        public Tween TweenScaleX(float to, float seconds) =>
            Tween.To(node, () => node.LocalScale.X, value => node.LocalScale = node.LocalScale.WithX(value), to, seconds);

        /// <summary>Scales the node, writing y only.</summary>
        public Tween TweenScaleY(float to, float seconds) =>
            Tween.To(node, () => node.LocalScale.Y, value => node.LocalScale = node.LocalScale.WithY(value), to, seconds);

        /// <summary>Turns the node to a world angle, the shortest way.</summary>
        public Tween TweenRotate(float angle, float seconds) =>
            Tween.Turn(node, () => node.Angle, value => node.Angle = value, angle, seconds);

        /// <summary>Turns the node to a local angle, the shortest way.</summary>
        public Tween TweenLocalRotate(float angle, float seconds) =>
            Tween.Turn(node, () => node.LocalAngle, value => node.LocalAngle = value, angle, seconds);

        /// <summary>Turns the node anticlockwise by any number of degrees.</summary>
        public Tween TweenRotateBy(float degrees, float seconds) =>
            node.TweenLocalRotate(degrees, seconds).SetRelative();

        /// <summary>Hops to a point in the world.</summary>
        public Tween TweenJump(Vec2 to, float height, int jumps, float seconds) =>
            Tween.Jump(node, () => node.Position, value => node.Position = value, to, height, jumps, seconds);

        /// <summary>Moves from where the node is through points in the world.</summary>
        public Tween TweenPath(IEnumerable<Vec2> points, float seconds, PathType type = PathType.Linear) =>
            Tween.Path(node, () => node.Position, value => node.Position = value, points, seconds, type);

        /// <summary>Shakes the local position, by a strength for each axis.</summary>
        public Tween TweenShakePosition(
            float seconds, Vec2 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tween.Shake(
                node, () => node.LocalPosition, value => node.LocalPosition = value,
                seconds, strength, vibrato, randomness, fadeOut);

        /// <summary>Shakes the local position.</summary>
        public Tween TweenShakePosition(
            float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.TweenShakePosition(seconds, new Vec2(strength, strength), vibrato, randomness, fadeOut);

        /// <summary>Rocks the node by up to <paramref name="degrees"/> either way.</summary>
        public Tween TweenShakeAngle(float seconds, float degrees, int vibrato = 10, bool fadeOut = true) =>
            Tween.Shake(
                node, () => new Vec2(node.LocalAngle, 0), value => node.LocalAngle = value.X, seconds, new Vec2(degrees, 0),
                vibrato, fadeOut: fadeOut);
    }
}
