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
    ParticlesPoolObject? shower;

    /// <summary>Whether a filling was chosen.</summary>
    public bool IsParticlesAvailable => particles != null;

    /// <summary>The handful of sweets that each hit lets out, and the shower of them at the end.</summary>
    public void SetParticles(ParticlesPoolObject filling, ParticlesPoolObject finale) => (particles, shower) = (filling, finale);

    public void PlayParticles(Vec2 position) => PlayOrClick(particles, position);

    public void PlayTouchParticles(Vec2 position) => PlayOrClick(touchParticle, position);

    public void PlayShower(Vec2 position) => shower?.Play(position);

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
