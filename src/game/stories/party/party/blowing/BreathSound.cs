namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>The sound of a breath being drawn and then held.</summary>
sealed class BreathSound
{
    const float HeldVolume = 0.4f;

    Sound? start;
    Sound? loop;

    /// <summary>Called on every frame for as long as the breath lasts.</summary>
    public void Hold()
    {
        start ??= SoundsController.PlaySound(SoundNames.PrepareBlowingStart);
        if (!start.IsPlaying)
            loop ??= SoundsController.PlaySound(SoundNames.PrepareBlowingLoop).SetVolume(HeldVolume).Loop();
    }

    public void Release()
    {
        loop?.Release();
        start = loop = null;
    }
}
