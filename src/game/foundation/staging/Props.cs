namespace Bunting.Game.Foundation.Staging;

/// <summary>The words for placing things in the world. Each modifier returns what it was called on.</summary>
public static class Props
{
    extension(Node parent)
    {
        /// <summary>A picture on a new child, named after its file.</summary>
        public SpriteRenderer AddSprite(Sprite picture, Vec2 at = default, int order = 0) =>
            parent.AddChild(LastWord(picture.Name), at).Add(new SpriteRenderer { Sprite = picture, SortingOrder = order });

        /// <summary>A rig on a new child, playing an animation if given one.</summary>
        public Rig AddRig(RigData data, Vec2 at = default, int order = 0, string? playing = null)
        {
            var rig = parent.AddChild(LastWord(data.Name), at).Add(new Rig { Data = data, SortingOrder = order });
            if (playing != null)
                rig.Animation = playing;
            return rig;
        }
    }

    extension<T>(T thing) where T : Component
    {
        /// <summary>Adds another component to the same node and returns that one.</summary>
        public TOther Add<TOther>(TOther other) where TOther : Component => thing.Node.Add(other);

        /// <summary>A negative factor also mirrors it left to right.</summary>
        public T Scaled(double factor)
        {
            thing.Node.LocalScale = (factor, Math.Abs(factor));
            return thing;
        }

        public T Turned(double degrees)
        {
            thing.Node.LocalAngle = (float)degrees;
            return thing;
        }

        /// <summary>Gives it a box in which presses, and the bodies of other things, find it.</summary>
        public T Touchable(Vec2 size, Vec2 offset = default)
        {
            thing.Node.Add(new BoxCollider { Size = size, Offset = offset, IsTrigger = true });
            return thing;
        }
    }

    /// <summary>Gives a picture a touch box that is a little larger than it is.</summary>
    public static SpriteRenderer Touchable(this SpriteRenderer picture, float margin = 0.25f) =>
        picture.Touchable(picture.LocalBounds.Inflated(margin).Size, picture.LocalBounds.Center);

    /// <summary>Calls a method whenever one of the rig's animations passes an event.</summary>
    public static Rig On(this Rig rig, string animationEvent, Action call)
    {
        rig.EventPassed += passed =>
        {
            if (passed == animationEvent)
                call();
        };
        return rig;
    }

    static string LastWord(string path) => path[(path.LastIndexOfAny(['/', '#']) + 1)..];
}
