using System.Diagnostics.CodeAnalysis;

namespace Addition.Sounds;

/// <summary>The base of a scene's sound manager, which keeps one handle for each looping or exclusive cue.</summary>
public abstract class SoundManagerBase : Component
{
    /// <summary>Starts the loop the first time and continues it afterwards. A loop that was stopped stays stopped.</summary>
    protected static Sound PlayLoopSound([NotNull] ref Sound? sound, string nameOfSound) =>
        sound = sound?.Continue() ?? SoundsController.PlaySound(nameOfSound).Loop();

    /// <summary>Plays the cue unless it is still playing.</summary>
    protected static Sound PlaySoloSound([NotNull] ref Sound? sound, string nameOfSound)
    {
        if (sound is null)
            sound = SoundsController.PlaySound(nameOfSound);
        else if (!sound.IsPlaying)
            sound.Play(StreamGroup.FX);

        return sound;
    }
}
