namespace Stories.Childrens.Beach.Cocktails;

/// <summary>
/// The juicer's lever. It rests up; each press pulls it down and counts a turn, and it takes presses until it has made
/// its turns for the cup.
/// </summary>
public sealed class RotatorController : Component, IMouseDownHandler
{
    const float Up = 90;
    const float PullSeconds = 0.2f;
    const float ReturnSeconds = 0.3f;

    public int turnover = 4;

    BeachCocktailsSoundManager soundManager = null!;
    int numberTurnover;
    bool interactivity;

    public event Action? OnTurnoverCompleted;

    public int Turnover => turnover;

    /// <summary>Whether a press now would count.</summary>
    public bool IsInteractive => interactivity;

    [Quack]
    void Construct(BeachCocktailsSoundManager sounds) => soundManager = sounds;

    public void ReloadRotator()
    {
        numberTurnover = 0;
        interactivity = true;
        Node.TweenLocalRotate(Up, PullSeconds);
    }

    public void OnMouseDown()
    {
        if (interactivity)
            RotateHandle();
    }

    public void RotateHandle()
    {
        soundManager.PlayHandleRotation();
        interactivity = false;
        Node.TweenLocalRotate(0, PullSeconds).OnComplete(() =>
        {
            AddLap();
            interactivity = numberTurnover < turnover;
        });
    }

    public void AddLap()
    {
        numberTurnover++;
        OnTurnoverCompleted?.Invoke();
        Node.TweenLocalRotate(Up, ReturnSeconds);
        if (numberTurnover == turnover)
            interactivity = false;
    }

    public void DeactivateInteractive() => interactivity = false;

    public void ActivateWithConditionInteractive() => interactivity = numberTurnover < turnover;

    protected override void Awake() => Node.LocalAngle = Up;
}
