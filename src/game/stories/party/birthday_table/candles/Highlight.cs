namespace Stories.Childrens.Congrats;

/// <summary>A marker that grows in over something, and pulses there until it is hidden.</summary>
sealed class Highlight : Component
{
    const float PulseScale = 1.1f;
    const float PulseSeconds = 1;

    public float showHideTime = 1;

    public void Show() => Node.TweenScale(1, showHideTime).OnComplete(AddPulsation);

    public void AddPulsation() => Node.TweenScale(PulseScale, PulseSeconds).SetLoops(Tween.Endless, LoopType.Yoyo);

    public void Hide()
    {
        Node.KillTweens();
        Node.TweenScale(0, showHideTime);
    }

    protected override void Start() => Show();
}
