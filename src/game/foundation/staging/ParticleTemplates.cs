using Pool;

namespace Bunting.Game.Foundation.Staging;

/// <summary>Puts a particle effect into a scene.</summary>
public static class ParticleTemplates
{
    const int AboveTheCast = 500;

    /// <summary>An emitter that waits for <c>Play</c>, unless it is to be playing from the start.</summary>
    public static ParticleEmitter AddParticles(this Node parent, ParticleEffect effect, Vec2 at = default, bool playing = false)
    {
        var emitter = new ParticleEmitter { Effect = effect, PlayOnEnable = playing };

        // On a canvas an order of its own would put it behind the whole interface.
        if (parent.GetInParents<Canvas>() == null)
            emitter.SortingOrder = AboveTheCast;
        return parent.AddChild("Particles", at).Add(emitter);
    }

    /// <summary>A template whose <c>Play(position)</c> shows the effect there, any number of times at once.</summary>
    public static ParticlesPoolObject Pooled(this ParticleEffect effect)
    {
        var template = Node.Template("Pooled particles");
        template.Add(new ParticleEmitter { Effect = effect, SortingOrder = AboveTheCast });
        template.Add(new PushOverLifetimeComponent { lifeTime = effect.Duration + effect.Lifetime.Max });
        return template.Add(new ParticlesPoolObject());
    }
}
