namespace Bunting.Game.Foundation.Staging;

/// <summary>What a scene wants of its backdrop. The defaults suit a camera that stays where it is.</summary>
public sealed record BackdropOptions
{
    /// <summary>What the usual camera sees.</summary>
    public static readonly Rect View = Rect.FromCenter(Vec2.Zero, (160 / 9.0, 10));

    /// <summary>Everything the camera will ever see, in the parent's units.</summary>
    public Rect Area { get; init; } = View;

    /// <summary>
    /// The height at which the ground begins: the park's fence, the waterline, the forest's edge, the ship's rail.
    /// </summary>
    public float Horizon { get; init; } = -0.8f;

    public bool Night { get; init; }

    /// <summary>Where the sun or moon is, for a scene that needs it elsewhere than usual.</summary>
    public Vec2? Sun { get; init; }

    /// <summary>Off for a scene that brings clouds of its own.</summary>
    public bool Clouds { get; init; } = true;

    public Dressing Dressing { get; init; } = Dressing.Edges;

    /// <summary>Hangs bunting along the top, and by night strings of lights.</summary>
    public bool Festive { get; init; }

    /// <summary>
    /// Tufts, flowers or coils of rope along the bottom edge, close to the eye, which pass faster than the ground when the
    /// camera moves. Off for a scene whose bottom edge holds what must be touched.
    /// </summary>
    public bool Near { get; init; } = true;

    /// <summary>Where the near pieces stand: the bottom of the area unless the area reaches below what the camera shows.</summary>
    public float? NearLine { get; init; }

    /// <summary>
    /// Keeps the near pieces just below the camera's bottom edge wherever it goes and however it zooms, for a camera that
    /// climbs and dips with what it follows; the line is then ignored.
    /// </summary>
    public bool NearOnView { get; init; }

    /// <summary>
    /// How far below its line the near row stands, so that only the tops of its pieces show: deeper where figures come close
    /// to the bottom edge.
    /// </summary>
    public float NearSink { get; init; } = 0.3f;

    /// <summary>Chooses the pieces, sizes and spacing of the scenery that is strewn along a row, the same on every visit.</summary>
    public int Seed { get; init; }
}
