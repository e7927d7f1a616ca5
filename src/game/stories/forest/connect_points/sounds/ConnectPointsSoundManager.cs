using Addition.Sounds;

namespace Stories.Childrens.Field.ConnectPoints.Sounds;

/// <summary>The effects of the connect-the-stars story: the crackle of the burning glass.</summary>
public sealed class ConnectPointsSoundManager : SoundManagerBase
{
    Sound? treePainting;

    public void PlayTreePainting() => PlayLoopSound(ref treePainting, SoundNames.TreePainting);

    public void PauseTreePainting() => treePainting?.Pause();
}
