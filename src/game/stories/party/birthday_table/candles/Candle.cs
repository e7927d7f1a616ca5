namespace Stories.Childrens.Congrats;

/// <summary>A candle that goes out under a finger once the time for blowing has come. A hovering mouse is not a finger.</summary>
sealed class Candle : Component, IMouseDownHandler, IMouseEnterHandler
{
    public required Fire fire;

    public static event Action? OnCandleBlow;

    /// <summary>Whether it can be blown out. Otherwise it lets presses through to the children beside it.</summary>
    public bool Lit
    {
        get;
        private set => Node.Require<Collider>().Enabled = field = value;
    }

    public void EnableTouch() => Lit = true;

    void IMouseDownHandler.OnMouseDown() => Blow();

    void IMouseEnterHandler.OnMouseEnter()
    {
        if (Pointer.Held)
            Blow();
    }

    protected override void Awake() => Lit = false;

    protected override void OnEnable() => CandlesMission.OnCandlesCtart += EnableTouch;

    protected override void OnDisable() => CandlesMission.OnCandlesCtart -= EnableTouch;

    void Blow()
    {
        if (!Lit)
            return;
        Lit = false;
        fire.Blow();
        OnCandleBlow?.Invoke();
    }
}
