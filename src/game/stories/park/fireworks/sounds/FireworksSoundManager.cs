using Addition.Sounds;

namespace Stories.Childrens.Field.Fireworks.Sounds;

/// <summary>The effects of the fireworks story: the hiss of a burning fuse, its bang, and the crowd at the final show.</summary>
public sealed class FireworksSoundManager : SoundManagerBase
{
    Sound? fuse;

    public void PlayLineExplosion() => PlayLoopSound(ref fuse, SoundNames.LineExplosion);

    public void PauseLineExplosion() => fuse?.Pause();

    public void PlayBang() => SoundsController.PlayRandomSound(SoundNames.LineExplosionsEnd);

    public void PlayFinalExplosion() => SoundsController.PlaySound(SoundNames.FinalExplosion);
}
