namespace Stories.Childrens.Field.ConnectPoints.Burnout;

/// <summary>
/// A star of a figure. It answers a press, or a held finger sliding onto it, only while its touch box is on, which happens
/// when it is the next star to join.
/// </summary>
public sealed class Star : Component, IMouseDownHandler, IMouseEnterHandler
{
    const float ClaimedScale = 0.5f;
    const float PulseScale = 1.5f;
    const float PulseSeconds = 0.75f;

    public required SpriteRenderer picture;
    public required Sprite lit;
    public required Sprite claimed;

    Tween? pulse;

    /// <summary>Any figure's star was joined.</summary>
    public static event Action<Star>? OnCollect;

    public bool IsCollected { get; private set; }

    public bool IsAllowed
    {
        get => Node.Require<Collider>().Enabled;
        private set => Node.Require<Collider>().Enabled = value;
    }

    public enum State { NotActive, ReadyForClaim, Claimed }

    public void SetReadyToCollect(bool ready)
    {
        IsAllowed = ready;
        SetState(ready ? State.ReadyForClaim : State.Claimed);
    }

    /// <summary>Makes it wait to be joined again: the first star is also the last.</summary>
    public void Reload() => IsCollected = false;

    public void SetNotClaimedState() => SetState(State.NotActive);

    /// <summary>Keeps it from answering, as it looks.</summary>
    public void Lock() => IsAllowed = false;

    void IMouseDownHandler.OnMouseDown() => Collect();

    void IMouseEnterHandler.OnMouseEnter()
    {
        if (Pointer.Held)
            Collect();
    }

    void Collect()
    {
        if (!IsAllowed)
            return;
        SoundsController.PlaySound(SoundNames.StarClick);
        IsCollected = true;
        SetReadyToCollect(false);
        OnCollect?.Invoke(this);
    }

    void SetState(State state)
    {
        pulse.KillIfValid();
        switch (state)
        {
            case State.Claimed:
                picture.Sprite = claimed;
                Node.LocalScale = Vec2.One * ClaimedScale;
                break;
            case State.ReadyForClaim:
                Lit();
                pulse = Node.TweenScale(PulseScale, PulseSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
                break;
            case State.NotActive:
                Lit();
                break;
        }
    }

    void Lit()
    {
        picture.Sprite = lit;
        picture.Color = Color.White;
        Node.LocalScale = Vec2.One;
    }
}
