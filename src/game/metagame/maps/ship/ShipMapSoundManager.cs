using Addition.Sounds;

namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>The sounds of the ship map's scenery.</summary>
public sealed class ShipMapSoundManager : SoundManagerBase
{
    public void PlaySeagull() => SoundsController.PlaySound(SoundNames.Seagull);
}
