namespace Bunting.Game.Foundation.Legacy;

/// <summary>The two ends of a track, and the records in which a track is stored.</summary>
public sealed class ManagerTracks : Component
{
    public new Node? Start { get; set; }
    public Node? Finish { get; set; }

    public sealed class JsonData
    {
        public Vec2 posStart;
        public Vec2 posFinish;

        public sealed class JsonDataArray
        {
            public Vec2[] points = [];
        }
    }
}
