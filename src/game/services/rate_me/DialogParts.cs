namespace RateMePlugin;

/// <summary>
/// The dialog's backdrop, listed among the ordered views: it darkens what lies behind in a second, speaks the request while
/// it is shown, and shrinks away while a view of a higher order covers it.
/// </summary>
public sealed class PanelScript : Component, IOrderedView
{
    public const float target_alpha = 100 / 255f;
    const float fadeSeconds = 1;

    public int order;
    public Image background = null!;

    protected override void OnEnable()
    {
        background.Alpha = 0;
        StartRoutine(new DoSmoothInstruction(0, target_alpha, fadeSeconds, alpha => background.Alpha = alpha).SetUnscaleTime(true));
        OrderedViewsManager.AddView(this, order);
        RateMeModule.OnDialogShown();
        RateMeModule.PlaySound(true);
    }

    protected override void OnDisable()
    {
        RateMeModule.PlaySound(false);
        OrderedViewsManager.RemoveView(this);
    }

    public void OnVisibilityChanged(bool visible) => Node.LocalScale = visible ? Vec2.One : Vec2.Zero;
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

    /// <summary>What animates the button, if anything: switched off until a star is pressed.</summary>
    public Component? animator;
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
        else if (!SceneLoaderBase.IsLoadingLevel())
            SceneLoaderBase.SwitchToScene(RateMeModule.FirstScene);
    }
}
