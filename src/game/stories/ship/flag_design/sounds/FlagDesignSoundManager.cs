using Addition.Sounds;

namespace Stories.Childrens.Boat.FlagDesign.Sounds;

/// <summary>The effects of the flag: its choices, the winch and the flag on the wind.</summary>
public sealed class FlagDesignSoundManager : SoundManagerBase
{
    Sound? raisingLoop;
    Sound? flagOnWind;

    public void PlayButton() => SoundsController.PlaySound(SoundNames.RoundButtonClick);
    public void PlayFinalRaising() => SoundsController.PlaySound(SoundNames.FlagRaising);
    public void PlayWinchWhoosh() => SoundsController.PlaySound(SoundNames.WinchWhoosh);
    public void PlayFlagOnWind() => PlayLoopSound(ref flagOnWind, SoundNames.FlagOnWind);
    public void PlayRaising() => PlayLoopSound(ref raisingLoop, SoundNames.FlagRaisingLoop);
    public void PauseFlagOnWind() => flagOnWind?.Pause();
    public void PauseRaising() => raisingLoop?.Pause();
    public void StopRaising() => raisingLoop?.Release();

    /// <summary>Each kind of choice has its own sound.</summary>
    public void PlayDecorSelection(ItemType kind) => SoundsController.PlaySound(kind switch
    {
        ItemType.Flag => SoundNames.DecorSelection,
        ItemType.Color => SoundNames.ColorSelection,
        _ => SoundNames.PaintSelection,
    });
}
