/*
 * Runs an endless tween sequence that turns an arrow while an image fills, then fades the image
 * and resets it. The end of the fill raises OnStepComplete, and the handler added in Awake counts
 * CurrentTime up and writes it out.
 */
namespace Additions.Utils;

/// <summary>A sliding panel with a dial that turns for ever and counts its turns.</summary>
public class Stopwatch : RetractableUiElement
{
    const float FadeSeconds = 0.2f;

    public required Label number;
    public required Image progressImage;
    public required Node arrowTransform;
    public float timeStep = 1;

    Sequence? sequence;

    public event Action? OnStepComplete;

    public int CurrentTime { get; private set; }

    /// <summary>
    /// The fade comes on top of the step: with timeStep 1 a round takes 1.2 seconds.
    /// </summary>
    public void Play() => sequence = new Sequence()
        .Append(arrowTransform.DORotateAround(timeStep))
        .Join(progressImage.TweenFill(1, timeStep).SetEase(Ease.Linear).OnComplete(() => OnStepComplete?.Invoke()))
        .Append(progressImage.TweenFade(0, FadeSeconds))
        .AppendCallback(() => (progressImage.Fill, progressImage.Color) = (0, progressImage.Color.WithAlpha(1)))
        .SetLoops(Tween.Endless);

    /// <summary>
    /// The count and the picture stay as they are.
    /// </summary>
    public void Stop() => sequence.KillIfValid();

    protected override void Awake()
    {
        base.Awake();
        // Added in Awake, so handlers that join later find CurrentTime already raised.
        OnStepComplete += () => number.Text = $"{++CurrentTime}";
    }
}
