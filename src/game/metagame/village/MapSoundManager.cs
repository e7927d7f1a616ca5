using Addition.Sounds;

namespace Map;

/// <summary>The village's effects.</summary>
public sealed class MapSoundManager : SoundManagerBase
{
    int housesShown;

    /// <summary>Each house appears to the next note of a scale.</summary>
    public void PlayOpenHouse() =>
        SoundsController.PlaySound(
            SoundNames.LocationButtonsAppearance[housesShown++ % SoundNames.LocationButtonsAppearance.Count]);

    public void PlayButton() => SoundsController.PlaySound(SoundNames.RoundButtonClick);
}
