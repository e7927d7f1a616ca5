using Game.MainMenu;

namespace Stories.Children.Beach.SandCastle;

/// <summary>
/// The button that ends a stage. It slides in and pulses once enough pieces stand. From the moment it starts to slide
/// out until it is shown again it takes no press, so that a quick second tap cannot end the next stage too.
/// </summary>
public sealed class FinishGameButton : Component
{
    public required MainAnimation pulsation;
    public required RetractableButton button;
    public float showTime = 0.5f;

    public static event Action? OnFinishGamePushed;

    /// <summary>Whether a press now ends the stage.</summary>
    public bool Answers { get; private set; }

    public void Show()
    {
        pulsation.StopPulsing();
        Answers = true;
        button.Show(showTime);
    }

    public void Hide()
    {
        Answers = false;
        pulsation.StopPulsing();
        button.Hide(showTime);
    }

    public void FinishGame()
    {
        if (!Answers)
            return;
        Answers = false;
        OnFinishGamePushed?.Invoke();
    }

    protected override void OnEnable()
    {
        button.OnClick += FinishGame;
        button.OnPanelOpened += StartPulsing;
    }

    protected override void OnDisable()
    {
        button.OnClick -= FinishGame;
        button.OnPanelOpened -= StartPulsing;
    }

    void StartPulsing()
    {
        if (button.IsShown)
            pulsation.StartPulsing();
    }
}
