/*
 * Makes a loudspeaker swell and emit notes, either once for a press or endlessly. Logic plays the
 * sound and a short pulse, while CyclePlay sets the emitters looping and pulses without end; both
 * go through Pulse, so only one pulse runs at a time.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;

/// <summary>A loudspeaker that swells and throws out notes.</summary>
public sealed class InteractiveMusicalColumn : InteractiveObjectBase
{
    public required List<ParticleEmitter> noteParticles;
    public required SpriteRenderer column;
    /// <summary>
    /// The full local scale at the peak, not a factor.
    /// </summary>
    public required Vec2 targetScale;
    public Ease functionOfScale = Ease.Linear;
    public float durationOfScale = 0.25f;
    public bool isInteractable = true;

    FieldMapSoundManager soundManager = null!;
    Tween? pulse;

    public bool IsInteractable => isInteractable;

    public override void Logic()
    {
        if (!isInteractable)
            return;
        soundManager.PlayColumns();
        // Two yoyo loops are one swell and one return, 0.5 seconds in all; an odd count would
        // leave the column swollen.
        Pulse(loops: 2);
    }

    /// <summary>Goes on for ever, without a sound of its own.</summary>
    public void CyclePlay()
    {
        noteParticles.ForEach(notes => notes.Effect = notes.Effect with { Loop = true });
        Pulse(Tween.Endless);
    }

    [Quack]
    void Construct(FieldMapSoundManager sounds) => soundManager = sounds;

    void Pulse(int loops)
    {
        // Rewinding first puts the column back to its resting scale, so that quick presses don't
        // take a half-swollen one as their start.
        pulse.RewindAndKill();
        pulse = column.Node.TweenScale(targetScale, durationOfScale).SetEase(functionOfScale).SetLoops(loops, LoopType.Yoyo);
        noteParticles.ForEach(notes => notes.Play());
    }
}
