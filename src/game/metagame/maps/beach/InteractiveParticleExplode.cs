using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;

namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>Sand that puffs up where it is pressed.</summary>
public sealed class InteractiveParticleExplode : InteractiveObjectBase
{
    public required ParticleEmitter sandParticle;

    BeachMapSoundManager soundManager = null!;

    public override void Logic()
    {
        soundManager.PlaySandPoof();

        // The opening of the map sets it off too, with the pointer anywhere; the sky has no sand in it.
        sandParticle.Node.Position = Node.Require<Collider>().Bounds.Clamp(Pointer.WorldPosition);
        sandParticle.Play();
    }

    [Quack]
    void Construct(BeachMapSoundManager sounds) => soundManager = sounds;
}
