/*
 * Draws the game progress as a fill whose texture depends on the range reached. Once the data is
 * initialized, Init sets the limits and asks for the first value, while later changes arrive
 * through the static event of GameProgressValue. Both paths end in ShowValue, which waits, moves
 * the fill and then picks the texture. Construct has to run before Awake, which already uses the
 * data.
 */
namespace Bunting.Game.Metagame.ProgressBars;

/// <summary>Shows how far the birthday has come, and follows it.</summary>
public sealed class GameProgressBar : RetractableUiElement
{
    public required PreviewInitializer previewInitializer;
    public required ParticleEmitter particleSystem;
    public required ProgressFill progressFill;
    public bool enabledParticleOnStart;
    public bool useOnStartInit;
    public float delayOnSetProgressView;
    public bool initProgressOnStart = true;
    public float delayOnInit;

    IProgressRewardService rewards = null!;
    DataContainer data = null!;
    StaticGameDataController levels = null!;
    Vec2 startScale = Vec2.One;
    bool useDelayOnView;

    [Quack]
    public void Construct(IProgressRewardService rewards, DataContainer data, StaticGameDataController levels) =>
        (this.rewards, this.data, this.levels) = (rewards, data, levels);

    public override void Show(float time)
    {
        base.Show(time);
        Node.TweenScale(startScale, time).OnComplete(() => particleSystem.Play());
    }

    public override void Hide(float time)
    {
        base.Hide(time);
        particleSystem.Pause();
        Node.TweenScale(0, time);
    }

    public void SetProgress(float value) => ShowValue(value, progressFill.durationOfFill);

    public void SetProgressWithoutAnimation(float value) => ShowValue(value, 0);

    public void InitProgressValue() => SetProgress(rewards.CurrentProgress);

    public void InitProgressValueWithoutAnimation() => SetProgressWithoutAnimation(rewards.CurrentProgress);

    /// <summary>
    /// Goes to the fill directly and not through ShowValue, so the texture of the last range stays
    /// while the bar empties.
    /// </summary>
    public void DecreaseProgressViewToZero(float duration)
    {
        // A value that is still waiting would fill the bar again.
        StopAllRoutines();
        progressFill.SetCurrentFill(0, duration);
    }

    protected override void Awake() => data.WhenInitialized(() => GameProgressValue.OnProgressChanged += SetProgress);

    protected override void Start() => data.WhenInitialized(Init);

    /// <summary>
    /// The event is static: a bar that stayed subscribed would be kept in memory and still called
    /// after its end.
    /// </summary>
    protected override void OnDestroy() => GameProgressValue.OnProgressChanged -= SetProgress;

    void Init()
    {
        // Hide shrinks the node to 0, so the scale that Show grows back to must be remembered.
        startScale = Node.LocalScale;
        progressFill.InitProgressFill(levels.MaxProgress);
        previewInitializer.InitializePreview(levels.MaxProgress, levels.MiddleValue, levels.HighValue);
        if (enabledParticleOnStart)
            particleSystem.Play();
        if (!initProgressOnStart)
            return;
        // Decides whether the next value shown also waits for delayOnSetProgressView; ShowValue
        // switches that wait on for those after it. With delayOnInit 1 and delayOnSetProgressView
        // 2, the first value appears after 1, or after 3 if useOnStartInit is set.
        useDelayOnView = useOnStartInit;
        this.DelayedRealCall(delayOnInit, InitProgressValue);
    }

    void ShowValue(float value, float duration)
    {
        var delay = useDelayOnView ? delayOnSetProgressView : 0;
        useDelayOnView = true;
        this.DelayedRealCall(delay, () =>
        {
            progressFill.SetCurrentFill(value, duration);
            CheckProgress(value);
        });
    }

    void CheckProgress(float value)
    {
        // A threshold belongs to the range above it: with a middle value of 30 and a high value of
        // 70, 29 is Default, 30 is Middle and 70 is High.
        var type = value < levels.MiddleValue ? TypeOfProgress.Default
            : value < levels.HighValue ? TypeOfProgress.Middle
            : TypeOfProgress.High;
        if (previewInitializer.ProgressSections.FirstOrDefault(section => section.TypeOfProgress == type) is { } reached)
            progressFill.SetTexture(reached.Texture);
    }
}
