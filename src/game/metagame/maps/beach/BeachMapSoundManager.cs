namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>The sounds of the beach map's scenery.</summary>
public sealed class BeachMapSoundManager : SoundManagerBase
{
    Sound? turtleHide;

    public void PlayTurtleHide() => PlaySoloSound(ref turtleHide, "SFX_turtle_hide").SetVolume(0.35f);

    public void PlayBarJuice() => SoundsController.PlaySound("SFX_drizzle").SetVolume(0.07f);

    public void PlaySandPoof() => SoundsController.PlayRandomSound(SoundNames.TrashClick).SetVolume(0.35f);
}
