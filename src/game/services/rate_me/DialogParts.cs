namespace RateMePlugin;

/// <summary>The dialog's backdrop: it darkens the scene behind in a second, and speaks the request while it is shown.</summary>
public sealed class PanelScript : Component
{
    public const float target_alpha = 100 / 255f;
    const float fadeSeconds = 1;

    public int order;
    public Image background = null!;

    float shown;

    protected override void OnEnable()
    {
        shown = 0;
        background.Alpha = 0;
        RateMeModule.OnDialogShown();
        RateMeModule.PlaySound(true);
    }

    protected override void Update()
    {
        shown = Math.Min(fadeSeconds, shown + Clock.RealDeltaTime);
        background.Alpha = target_alpha * Mathx.SmoothStep(0, 1, shown / fadeSeconds);
    }

    protected override void OnDisable() => RateMeModule.PlaySound(false);
}

/// <summary>Shows the written request in the language loaded.</summary>
public sealed class TextScript : Component
{
    protected override void OnEnable() => Node.Require<Label>().Text = RateMeModule.GetLocalisedText();
}

/// <summary>
/// One of the stars. A press lights it and every star to its left, and dims the rest; whether it counts as a positive
/// rating is its own setting.
/// </summary>
public sealed class StarScript : Component
{
    public const float dimmed = 100 / 255f;

    public bool positive;
    public Image starImage = null!;

    /// <summary>Raised with the pressed star's setting and its place across the screen.</summary>
    public static event Action<bool, float>? OnStarClicked;

    float X => Node.Require<UiRect>().ScreenBounds.Center.X;

    protected override void OnEnable()
    {
        starImage.Alpha = dimmed;
        OnStarClicked += CheckIfActive;
        Node.Require<Button>().Clicked += Press;
    }

    protected override void OnDisable()
    {
        OnStarClicked -= CheckIfActive;
        Node.Require<Button>().Clicked -= Press;
    }

    void Press() => OnStarClicked?.Invoke(positive, X);

    public void CheckIfActive(bool positiveStar, float x) => starImage.Alpha = X <= x ? 1 : dimmed;
}

/// <summary>Sends the rating: it wakes once a star has been pressed, unless it ignores the stars and always rates high.</summary>
public sealed class RateButtonScript : Component
{
    public bool ignoreStars;
    public Animator? animator;
    public Button btn = null!;

    public static event Action? OnRateClicked;

    protected override void OnEnable()
    {
        btn.Clicked += Press;
        if (ignoreStars)
            return;
        btn.Interactable = false;
        animator?.Enabled = false;
        StarScript.OnStarClicked += Wake;
    }

    protected override void OnDisable()
    {
        btn.Clicked -= Press;
        StarScript.OnStarClicked -= Wake;
    }

    void Wake(bool positive, float x)
    {
        btn.Interactable = true;
        animator?.Enabled = true;
    }

    void Press()
    {
        if (ignoreStars)
            RateMeModule.positiveChoice = true;
        if (btn.IsInteractable)
            OnRateClicked?.Invoke();
    }
}

/// <summary>Closes the dialog; with nobody to hear it, it leads to the first scene.</summary>
public sealed class CloseButton : Component
{
    public static event Action? OnClose;

    protected override void OnEnable() => Node.Require<Button>().Clicked += Press;

    protected override void OnDisable() => Node.Require<Button>().Clicked -= Press;

    static void Press()
    {
        if (OnClose is { } close)
            close();
        else
            SceneLoaderBase.SwitchToScene(RateMeModule.FirstScene);
    }
}
