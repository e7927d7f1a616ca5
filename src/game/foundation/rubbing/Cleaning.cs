/*
 * Runs the rubbing from press to reveal, once AllowClean has switched it on. Each update, the
 * input manager turns the pointer into press and release events and a world position, which goes
 * on to the mask camera to be cut out. The press starts the mask's periodic measuring, and its
 * IsProgress decides whether scraps and sound play. When enough is gone, the mask's two events
 * first stop the rubbing, then report completion through OnCleanComplete.
 */
namespace Bunting.Game.Foundation.Rubbing;

/// <summary>Lets the child rub a covering away, with scraps and a rustle under the finger while it gets somewhere.</summary>
public sealed class Cleaning : Component
{
    public required MaskCamera maskCamera;
    public required InputManager inputManager;
    public required ParticleEmitter particle;
    public float percentToShowImage = 0.95f;

    /// <summary>How quickly the scraps follow the finger.</summary>
    public float particleElastic = 10;

    /// <summary>Half the width and height of the area round the covering in which rubbing shows scraps.</summary>
    public Vec2 wrapSize = new(3.5f, 2.7f);

    public float minColorScatter = 0.2f;
    public float maxColorScatter = 0.4f;

    bool isActive;
    bool isRevealed;
    Sound? cleanSound;

    public event Action? OnCleanComplete;

    public void AllowClean()
    {
        isActive = true;

        // A finger that is down already rubs without a new press, and must be measured too.
        if (Pointer.Held)
            maskCamera.StartFixedCheckProgress();
    }

    public void DisallowClean() => isActive = false;

    /// <summary>Colours the scraps in lighter and darker shades of the covering.</summary>
    public void InitColorParticle(Color startColor)
    {
        // Two separate draws, so the shades need not lie equally far from the start colour: with
        // the default scatter, a channel of 0.5 gives 0.1 to 0.3 and 0.7 to 0.9.
        var (darker, lighter) = (Rng.Range(minColorScatter, maxColorScatter), Rng.Range(minColorScatter, maxColorScatter));
        particle.Effect = particle.Effect with { Colors = [Shifted(-darker), Shifted(lighter)], BlendColors = true };

        Color Shifted(float by) => new(startColor.R + by, startColor.G + by, startColor.B + by, startColor.A);
    }

    protected override void OnEnable()
    {
        inputManager.OnMouseButtonDown += maskCamera.StartFixedCheckProgress;
        inputManager.OnMouseButtonUp += FingerLifted;
        maskCamera.OnImageIsShowingAnimation += RevealStarted;
        maskCamera.OnImageIsShown += Complete;
    }

    protected override void OnDisable()
    {
        inputManager.OnMouseButtonDown -= maskCamera.StartFixedCheckProgress;
        inputManager.OnMouseButtonUp -= FingerLifted;
        maskCamera.OnImageIsShowingAnimation -= RevealStarted;
        maskCamera.OnImageIsShown -= Complete;
        StopParticle();
    }

    protected override void Start()
    {
        inputManager.Init();
        maskCamera.Release().Init().SetPercentToShow(percentToShowImage);
    }

    protected override void Update()
    {
        if (!isActive)
            return;
        inputManager.Process();
        // The lock is set on release and lifted by the next press, so nothing below runs between
        // strokes.
        if (inputManager.IsListenerLocked() || isRevealed)
            return;

        var touch = inputManager.GetTouchPosition();
        if (Pointer.Held && maskCamera.IsProgress && Rect.FromCenter(maskCamera.Box.Node.Position, wrapSize * 2).Contains(touch))
            PlayParticle(touch);
        else
            StopParticle();
        maskCamera.Process(touch);
    }

    void PlayParticle(Vec2 touch)
    {
        // A held sound also marks that the scraps are on. The first call puts the emitter right at
        // the finger, so that it does not glide in from the last stroke.
        if (cleanSound is null)
        {
            cleanSound = SoundsController.PlaySound(SoundNames.CleanGiftWrap).Loop();
            (particle.Node.Position, particle.Node.Z) = (touch, 0);
        }
        if (!particle.IsEmitting)
            particle.Play();
        // At 10 and a frame of 0.02 seconds, this closes a fifth of the gap.
        particle.Node.Position = Vec2.Lerp(particle.Node.Position, touch, Clock.DeltaTime * particleElastic);
    }

    void StopParticle()
    {
        if (cleanSound is null)
            return;
        cleanSound.Release();
        cleanSound = null;
        particle.Stop();
    }

    void FingerLifted()
    {
        maskCamera.StopFixedCheckProgress();
        // After a release Update no longer reaches maskCamera.Process, so a hole left here would
        // be cut again every frame.
        maskCamera.ClearHole();
        StopParticle();
    }

    void RevealStarted()
    {
        // This also keeps later updates from calling maskCamera.Process, which would end the fade
        // early.
        DisallowClean();
        StopParticle();
    }

    void Complete()
    {
        maskCamera.OnImageIsShown -= Complete;
        StopParticle();
        (isRevealed, isActive) = (true, false);
        OnCleanComplete?.Invoke();
    }
}
