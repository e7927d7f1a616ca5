using Addition.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps.Sounds;

/// <summary>The effects of the marsh's buttons and points.</summary>
public sealed class JumpingOverDumpsSoundManager : SoundManagerBase
{
    Sound? jumpButton;

    public void PlayButton() => PlaySoloSound(ref jumpButton, SoundNames.RoundButtonClick);
    public void PlayScoring() => SoundsController.PlaySound(SoundNames.Scoring);
}
