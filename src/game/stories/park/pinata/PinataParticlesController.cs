using Pool;
using QRV.Audio;

namespace Stories.Childrens.Field.Pinata;

/// <summary>Bursts the chosen filling, and a spray of its own, wherever the pinata is hit.</summary>
public sealed class PinataParticlesController : Component
{
    const long BuzzMilliseconds = 20;

    /// <summary>The burst of every hit.</summary>
    public required ParticlesPoolObject touchParticle;

    ParticlesPoolObject? particles;

    /// <summary>Whether a filling was chosen.</summary>
    public bool IsParticlesAvailable => particles != null;

    public void SetParticles(ParticlesPoolObject filling) => particles = filling;

    public void PlayParticles(Vec2 position) => PlayOrClick(particles, position);

    public void PlayTouchParticles(Vec2 position) => PlayOrClick(touchParticle, position);

    // A pinata with nothing inside only clicks and buzzes.
    void PlayOrClick(ParticlesPoolObject? burst, Vec2 position)
    {
        if (IsParticlesAvailable)
        {
            burst!.Play(position);
            return;
        }
        AudioControllerBase.Play(QRVSettings.settings.click_btn_sound).IgnorePause(true).Start();
        Vibration.Vibrate(BuzzMilliseconds);
    }
}
