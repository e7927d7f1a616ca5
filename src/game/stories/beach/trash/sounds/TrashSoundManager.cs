namespace Game.Scripts.Game.Stories.Childrens.Beach.Trash.Sounds;

/// <summary>The effects of the trash story.</summary>
public sealed class TrashSoundManager : Component
{
    public void PlayTrashClick() => SoundsController.PlayRandomSound(SoundNames.TrashClick);
}
