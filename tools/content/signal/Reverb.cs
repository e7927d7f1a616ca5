/*
 * Feeds the sound through parallel feedback echoes that add into one buffer, then passes that
 * buffer in place through all-pass stages, one after another. The spread lengthens every delay
 * line, so channels given different spreads get different echoes.
 */
namespace Bunting.Tools.Content;

/// <summary>A small, soft room: damped echoes side by side, smeared by all-pass stages.</summary>
static class Reverb
{
    public const double TailSeconds = 1.5;

    const float Feedback = 0.78f;
    const float Damping = 0.35f;
    const float EchoLevel = 0.22f;

    static readonly int[] EchoDelays = [1087, 1193, 1301, 1427, 1531, 1657];
    static readonly int[] SmearDelays = [223, 347, 563];

    /// <summary>The room's answer alone. Two channels with a different <paramref name="spread"/> sound wide.</summary>
    public static float[] Of(float[] sound, int spread = 0)
    {
        var wet = new float[sound.Length + Samples.Count(TailSeconds)];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay + spread];
            var damped = 0f;
            for (var i = 0; i < wet.Length; i++)
            {
                // The slot is read before it is overwritten, one line length after it was stored:
                // with delay 1087 and spread 0, sample 1087 hears sample 0.
                ref var echo = ref line[i % line.Length];
                wet[i] += echo * EchoLevel;
                // A low-pass of 0.65 echo and 0.35 previous value, so each trip round the loop
                // loses treble.
                damped = echo + (damped - echo) * Damping;
                echo = (i < sound.Length ? sound[i] : 0) + damped * Feedback;
            }
        }
        foreach (var delay in SmearDelays)
        {
            var line = new float[delay + spread];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var echo = ref line[i % line.Length];
                var stored = wet[i] + echo / 2;
                wet[i] = echo - stored / 2;
                echo = stored;
            }
        }
        return wet;
    }
}
