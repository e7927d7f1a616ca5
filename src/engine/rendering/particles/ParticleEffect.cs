namespace Bunting.Engine.Rendering;

/// <summary>
/// The recipe of a particle effect; vary one with <c>with</c>. Lengths are world units (also on a canvas), angles degrees,
/// times seconds.
/// </summary>
public sealed record ParticleEffect
{
    /// <summary>Each particle is one of these pictures; with none, a round dot.</summary>
    public IReadOnlyList<Sprite> Sprites { get; init; } = [];

    /// <summary>Each particle is tinted with one of these; with none it keeps its picture's colours.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    /// <summary>Whether a particle takes any shade between the first and the last colour instead.</summary>
    public bool BlendColors { get; init; }

    /// <summary>Particles released at once when it starts, and at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles released each second while it emits.</summary>
    public float Rate { get; init; }

    /// <summary>How long it emits, or how long one loop takes.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Whether it emits until stopped.</summary>
    public bool Loop { get; init; }

    /// <summary>The most particles alive at once.</summary>
    public int Limit { get; init; } = 300;

    /// <summary>The width and height of the box round the object in which particles appear.</summary>
    public Vec2 Area { get; init; }

    /// <summary>How far from that spot a particle appears, along its direction.</summary>
    public Between Radius { get; init; }

    /// <summary>The direction they leave in, relative to the object: 0 is right and 90 up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan round that direction.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>The speed they leave with.</summary>
    public Between Speed { get; init; } = (1, 2);

    /// <summary>The downward acceleration; negative makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>How far they drift from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>How long a particle lives.</summary>
    public Between Lifetime { get; init; } = (0.6, 1);

    /// <summary>The length of a particle's longer side at birth.</summary>
    public Between Size { get; init; } = (0.2, 0.35);

    /// <summary>What the size is multiplied by at the end of its life.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>The angle of a particle at birth.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a particle turns each second.</summary>
    public Between Spin { get; init; }

    /// <summary>Whether a particle's right side points the way it flies, as a spark's does.</summary>
    public bool FaceTravel { get; init; }

    /// <summary>Times a second that a particle turns over, as confetti does.</summary>
    public Between Flutter { get; init; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.3f;

    /// <summary>Whether particles move with the object rather than staying where they were released.</summary>
    public bool FollowEmitter { get; init; }

    /// <summary>Whether it runs on real time, and so through a pause.</summary>
    public bool Unscaled { get; init; }
}
