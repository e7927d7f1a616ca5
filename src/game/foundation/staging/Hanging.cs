using Bunting.Game.Foundation.Props;

namespace Bunting.Game.Foundation.Staging;

/// <summary>Things on a rope, such as a pinata, which a push sets swinging.</summary>
public static class Hanging
{
    const float RopeWidth = 0.07f;
    const float AirDrag = 0.8f;

    extension(Stage stage)
    {
        /// <summary>Hangs a picture from a knot above it by a rope tied to a loop on the picture.</summary>
        public HangingRope HangOnRope(SpriteRenderer thing, Vec2 knot, Vec2 loop, Color rope, float drag = AirDrag)
        {
            var top = stage.Point("Knot", knot);
            var body = thing.Add(new Body { Drag = drag, Freeze = Freeze.Rotation });
            body.Add(new DistanceJoint { ConnectedAnchor = top.Position });
            return thing.Add(new HangingRope
            {
                body = body,
                line = top.Add(new LineRenderer { Color = rope, Width = RopeWidth, SortingOrder = thing.SortingOrder }),
                knot = top,
                loop = thing.Node.AddChild("Loop", loop),
            });
        }
    }
}
