/*
 * Answers a press with the coal sound and a burst from steamParticle; the scene gives that emitter
 * an effect that does not loop, so nothing here has to stop it.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>A brazier that sizzles and steams when it is pressed.</summary>
public sealed class InteractiveBrazier : InteractiveObjectBase
{
    public required ParticleEmitter steamParticle;

    ForestMapSoundManager soundManager = null!;

    public override void Logic()
    {
        soundManager.PlayCoalHeating();
        steamParticle.Play();
    }

    [Quack]
    void Construct(ForestMapSoundManager sounds) => soundManager = sounds;
}
