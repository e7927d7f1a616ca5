using QRV_Tutorials;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways;

/// <summary>A hint for some steps of the giveaways. They share one hand and one idle detector, so each takes its turn.</summary>
public abstract class GiveawaysHelper : Component
{
    const float PressSeconds = 0.5f;

    public required Finger finger;
    public required TouchActivity touchActivity;

    Action? show;
    Action? hide;

    protected GiftBoxesManager Boxes { get; private set; } = null!;

    [Quack]
    public void Construct(GiftBoxesManager boxes) => Boxes = boxes;

    protected void Watch(float idleSeconds, Action onIdle, Action onActivity)
    {
        touchActivity.RegisterActivity();
        (touchActivity.TimeForNonActivity, touchActivity.Enabled) = (idleSeconds, true);
        touchActivity.OnNonActivity += show = onIdle;
        touchActivity.OnActivityRegistered += hide = onActivity;
    }

    protected void StopWatching()
    {
        touchActivity.OnNonActivity -= show;
        touchActivity.OnActivityRegistered -= hide;
        touchActivity.RegisterActivity();
        touchActivity.Enabled = false;
        hide?.Invoke();
    }

    /// <summary>Adds a press, a move and a lift of the hand to a demonstration.</summary>
    protected Sequence AppendStroke(Sequence demonstration, Tween move, float restSeconds) => demonstration
        .AppendCallback(() => finger.SetAnimation(FingerAnimations.Tap_Down))
        .AppendInterval(PressSeconds)
        .Append(move)
        .AppendCallback(() => finger.SetAnimation(FingerAnimations.Tap_Up))
        .AppendInterval(restSeconds);
}
