/*
 * Gives a tool its slide in and out, its work animation with particles, and a countdown during
 * which IsLock holds. Derived tools check IsLock before acting, call Lock and Work themselves, and
 * must supply SoundManager before Hide is called.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

/// <summary>A tool that slides in beside the brazier, and is deaf to taps while it works.</summary>
public abstract class PropsBase : Component
{
    public const float SlideTime = 0.5f;

    const string WorkAnimation = "animation";

    public required Rig skeletonAnimation;
    public required ParticleEmitter propParticle;
    public Vec2 showPosition;

    Vec2 hidePosition;
    float lockedFor;

    public bool IsLock => lockedFor > 0;

    protected BrazierSoundManager SoundManager { get; set; } = null!;

    protected float AnimationLength => skeletonAnimation.Data.Duration(WorkAnimation);

    public void Show(float duration) => Node.TweenMove(showPosition, duration);

    public void Hide(float duration)
    {
        SoundManager.PlayHideObject();
        Node.TweenMove(hidePosition, duration);
    }

    /// <summary>
    /// Replaces whatever time is left rather than adding to it.
    /// </summary>
    public void Lock(float timeToLock) => lockedFor = timeToLock;

    /// <summary>
    /// The place in the scene at start-up is the hidden one, so the tool has to be laid out off
    /// stage.
    /// </summary>
    protected override void Awake() => hidePosition = Node.Position;

    protected override void Update()
    {
        if (IsLock)
            lockedFor -= Clock.DeltaTime;
    }

    protected void Work()
    {
        skeletonAnimation.Play(WorkAnimation, loop: false);
        propParticle.Play();
    }
}
