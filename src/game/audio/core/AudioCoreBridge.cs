using QRV.Audio;

namespace QRV.Utility;

/// <summary>The developer overlay's one switch into the audio core.</summary>
public static class AudioCoreBridge
{
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        foreach (var group in AudioControllerBase.GetGroups())
            group.HandleTimeScale = handle;
    }
}
