/// <summary>The check button that ends the show: it grows in once enough tricks are seen, pulses, and confirms once.</summary>
public sealed class ConfirmEndGameButton : Component, IPointerClickHandler
{
    public bool isClickable;
    public required Node checkMark;
    public float durationButtonScale = 1;
    public Vec2 scaleButtonAnimation = (1.5, 1.5);
    public float durationLoopCheckMarkAnimation = 1;
    public Vec2 scaleCheckMarkAnimation = (1.1, 1.1);

    public static event Action? OnEndGameIsConfirm;

    public bool IsClickable => isClickable;

    public void TurnOnButton() => ScaleAnimation(() =>
    {
        isClickable = true;
        ClickableAnimation(true);
    });

    public void ScaleAnimation(Action completeCallback) =>
        Node.TweenScale(scaleButtonAnimation, durationButtonScale).OnComplete(completeCallback);

    /// <summary>The argument is there for callers that pass one; the pulse always starts.</summary>
    public void ClickableAnimation(bool on) =>
        checkMark.TweenScale(scaleCheckMarkAnimation, durationLoopCheckMarkAnimation).SetLoops(-1, LoopType.Yoyo);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (!isClickable)
            return;
        isClickable = false;
        OnEndGameIsConfirm?.Invoke();
    }
}
