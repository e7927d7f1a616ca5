/*
 * Turns clips and clip names into AudioHandler requests, which the caller sets up and starts.
 * Names are resolved through GetSound, and several names go through PlayQueue, which also reads
 * pause tokens. Bad input is logged and yields an empty request instead of null, so chained calls
 * still work. The music and voice helpers go one step further and start the request.
 */
using System.Globalization;

namespace QRV.Audio;

// How clips and clip names become play requests.
public abstract partial class AudioControllerBase
{
    /// <summary>In a queue of names, this token followed by a number of seconds is a pause.</summary>
    public const string PAUSE = "||";

    /// <summary>
    /// Only the first clip is checked for null. A later null is let through, and the sequence
    /// spends one frame on it.
    /// </summary>
    public static AudioHandler Play(params AudioClip?[]? clip) => clip switch
    {
        null or [] => Refuse("ArgumentNull - AudioClips can not be empty!"),
        [null, ..] => Refuse("You're trying to play a NULL AudioClip! Check it."),
        _ => new AudioHandler(clip),
    };

    public static AudioHandler Play(params string[]? sound) => sound switch
    {
        null or [] => Refuse("ArgumentNull - Audio clip names can not be empty!"),
        [var name] => new AudioHandler(GetSound(name) is { } clip ? [clip] : []),
        _ => PlayQueue(sound),
    };

    /// <summary>
    /// Empty input goes to Play for its error, since there is no element to pick from.
    /// </summary>
    public static AudioHandler PlayRandom(params string[]? sound) =>
        sound is null or [] ? Play(sound) : Play(Utils.GetRandomElement(sound));

    public static AudioHandler PlayRandom(params AudioClip?[]? clip) =>
        clip is null or [] ? Play(clip) : Play(Utils.GetRandomElement(clip));

    public static PlayingSound PlayMusic(string name, float volume = 1, bool loop = true) =>
        StartOnce(Play(name).LikeMusic(), volume, loop);

    public static PlayingSound PlayMusic(AudioClip? clip, float volume = 1, bool loop = true) =>
        StartOnce(Play(clip).LikeMusic(), volume, loop);

    public static PlayingSound PlayVoice(string snd_name, float volume_override = 1, bool loop = false) =>
        StartOnce(Play(snd_name).LikeVoice(), volume_override, loop);

    /// <summary>
    /// If the group already plays this clip, the request joins that sound and hands it the new
    /// volume and loop instead of starting a second one.
    /// </summary>
    static PlayingSound StartOnce(AudioHandler request, float volume, bool loop) =>
        request.Volume(volume).AllowDuplicate(false).Loop(loop).Start();

    static AudioHandler PlayQueue(string[] names)
    {
        List<AudioClip> clips = [];
        List<float> intervals = [];
        // Collects the seconds of consecutive tokens until a clip is found. "||1", "||0.5", "a",
        // "b", "||2" gives clips a and b with intervals 1.5, 0 and 2.
        var pause = 0f;
        foreach (var name in names)
        {
            if (name.StartsWith(PAUSE, StringComparison.Ordinal))
            {
                // The invariant culture reads "0.5" alike under each device language. Text that is
                // no number adds nothing.
                pause += float.TryParse(name.AsSpan(PAUSE.Length), CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
            }
            else if (GetSound(name) is { } clip)
            {
                clips.Add(clip);
                intervals.Add(pause);
                // Reset only after a clip was found, so the pause before a missing name carries
                // over to the next clip.
                pause = 0;
            }
        }

        if (clips.Count == 0)
            return Refuse($"No sound was found for a queue! Sound Names: {string.Join(", ", names)}");
        // One entry more than there are clips, which the sequence plays as a pause after the last.
        if (pause > 0)
            intervals.Add(pause);
        return new AudioHandler([.. clips]).Intervals([.. intervals]);
    }

    static AudioHandler Refuse(string error)
    {
        QRVDebug.Audio.Error(error);
        return new AudioHandler([]);
    }
}
