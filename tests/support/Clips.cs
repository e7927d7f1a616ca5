namespace Bunting.Tests.Support;

/// <summary>Stand-in clips, and a record of what is played.</summary>
static class Clips
{
    /// <summary>Adds a silent clip of one second for each name.</summary>
    public static void Add(params string[] names)
    {
        foreach (var name in names)
            LocalizationManager.AddSound(AudioClip.Silence(name, 1), multilanguage: true);
    }

    /// <summary>The names of the clips started from now on.</summary>
    public static List<string> Watch()
    {
        List<string> started = [];
        AudioSource.ClipStarted += clip => started.Add(clip.Name);
        return started;
    }
}
