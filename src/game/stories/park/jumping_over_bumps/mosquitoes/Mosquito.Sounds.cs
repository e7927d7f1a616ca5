namespace Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps;

public sealed partial class Mosquito
{
    /// <summary>The buzz of one mosquito, kept very low and a little different each time, and its zap.</summary>
    public sealed class MosquitoSoundManager
    {
        const float QuietestBuzz = 0.01f;
        const float LoudestBuzz = 0.07f;

        Sound? mosquitoFlying;

        public void PlayMosquitoFlying()
        {
            mosquitoFlying = mosquitoFlying?.Continue() ?? SoundsController.PlaySound(SoundNames.MosquitoFlying).Loop();
            mosquitoFlying.SetVolume(Rng.Range(QuietestBuzz, LoudestBuzz));
        }

        public void StopMosquitoFlying() => mosquitoFlying?.Pause();

        public void PlayMosquitoStrike() => SoundsController.PlaySound(SoundNames.MosquitoStrike);
    }
}
