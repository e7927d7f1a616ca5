namespace QRV.Audio;

/// <summary>The clip lookup of the voice tools.</summary>
public static class LanguageAudio
{
    /// <summary>The language's clip of that name, else the common one, whatever <paramref name="multilanguage"/> says.</summary>
    public static AudioClip? GetSoundByName(string name, bool multilanguage) => LocalizationManager.GetSound(name);
}
