using System.Numerics;
using System.Runtime.InteropServices;

namespace Bunting.Engine.Rendering;

/// <summary>
/// Plays a <see cref="ParticleEffect"/> at its object, in the world or on a canvas. Playing, pausing and stopping
/// reach the emitters below it too, so that several can make up one effect.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    // Apart from the game's own source, so that adding a sparkle never changes what happens in a seeded run.
    static Random random = new(1);

    readonly List<Particle> particles = [];
    float elapsed;
    float owed;
    bool burstIsDue;

    /// <summary>What it emits. A change applies to the particles still to come.</summary>
    public ParticleEffect Effect { get; set; } = new();

    /// <summary>Whether it starts by itself whenever it is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the effect emits until stopped.</summary>
    public bool Loop
    {
        get => Effect.Loop;
        set => Effect = Effect with { Loop = value };
    }

    /// <summary>How long the effect emits, or how long one loop takes.</summary>
    public float Duration => Effect.Duration;

    /// <summary>Whether it still releases particles.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Whether it stands still until it is played again.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Whether it emits or has living particles, and is not paused.</summary>
    public bool IsPlaying => !IsPaused && IsUnfinished;

    /// <summary>The number of living particles.</summary>
    public int ParticleCount => particles.Count;

    public override Rect Bounds
    {
        get
        {
            if (particles.Count == 0)
                return default;
            var box = particles[0].Bounds(Effect);
            foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
                box = box.Union(particle.Bounds(Effect));
            return box.Transformed(Space);
        }
    }

    bool IsUnfinished => IsEmitting || particles.Count > 0;

    // On a canvas a local unit is a pixel; scaling up by as much lets one effect look the same in both places.
    Matrix3x2 Placement => IsOnCanvas ? Matrix3x2.CreateScale(Sprite.PixelsPerUnit) * Node.LocalToWorld : Node.LocalToWorld;

    Matrix3x2 Space => Effect.FollowEmitter ? Placement : Matrix3x2.Identity;

    bool IsOnCanvas
    {
        get
        {
            var node = Node.Parent;
            while (node is not null && node.Get<Renderer>() is not { SortsDescendants: true })
                node = node.Parent;

            return node is not null;
        }
    }

    /// <summary>
    /// Starts the effect afresh, leaving the particles already alive. A paused one goes on and a running loop is left alone.
    /// </summary>
    public void Play() => ForAll(Node, static emitter => emitter.Begin());

    /// <summary>Freezes the effect, particles and all, until it is played again.</summary>
    public void Pause() => ForAll(Node, static emitter => emitter.IsPaused = emitter.IsUnfinished);

    /// <summary>Stops emitting; the living particles live out their time.</summary>
    public void Stop() => ForAll(Node, static emitter => emitter.IsEmitting = emitter.IsPaused = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear() => ForAll(Node, static emitter => emitter.particles.Clear());

    /// <summary>Releases particles now, whether or not the effect plays.</summary>
    public void Emit(int count)
    {
        count = Math.Min(count, Effect.Limit - particles.Count);
        var placement = Effect.FollowEmitter || count <= 0 ? Matrix3x2.Identity : Placement;
        for (var i = 0; i < count; i++)
            particles.Add(Particle.Release(Effect, placement, random));
    }

    internal static void Reset() => random = new Random(1);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = IsPaused = false;
        particles.Clear();
    }

    protected override void LateUpdate()
    {
        if (!IsPlaying)
            return;

        var seconds = Effect.Unscaled ? Clock.RealDeltaTime : Clock.DeltaTime;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Advance(Effect, seconds);

        particles.RemoveAll(static particle => !particle.IsAlive);
        if (IsEmitting)
            AdvanceEmission(seconds);
    }

    protected internal override void Draw(Painter painter)
    {
        var space = Space;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Draw(painter, Effect, space);
    }

    static void ForAll(Node node, Action<ParticleEmitter> act)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleEmitter emitter)
                act(emitter);
        }

        for (var i = 0; i < node.Children.Count; i++)
            ForAll(node.Children[i], act);
    }

    // The burst waits for the late update, so that an effect may be played first and put in its place after.
    void Begin()
    {
        var goesOn = Loop ? IsEmitting : IsPaused && IsUnfinished;
        if (IsActiveAndEnabled && !goesOn)
            (IsEmitting, burstIsDue, elapsed, owed) = (true, true, 0, 0);

        IsPaused = false;
    }

    void AdvanceEmission(float seconds)
    {
        owed += Effect.Rate * seconds;
        Emit((int)owed + (burstIsDue ? Effect.Burst : 0));
        (owed, burstIsDue) = (owed % 1, false);

        elapsed += seconds;
        if (elapsed >= Duration)
            (IsEmitting, burstIsDue, elapsed) = (Loop, true, 0);
    }
}
