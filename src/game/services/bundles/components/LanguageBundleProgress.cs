namespace QRV.AssetBundles;

/// <summary>
/// On a language button: while the voices of a newly chosen language load, the button is grey and shows that language's
/// flag filling up; once they are in, it turns white again.
/// </summary>
public sealed class LanguageBundleProgress : BundleLoadingProgress
{
    public LangButton? langButton;

    LocalizationBundles? storage;

    public override void Init()
    {
        base.Init();
        langButton = Get<LangButton>();
        progress ??= FirstInChildren<Image>();
        percent ??= FirstInChildren<Label>();
        progress?.Node.SetActive(false);
    }

    protected override void Start()
    {
        storage = LocalizationManager.Storage as LocalizationBundles;
        storage?.OnTargetChanged += OnTargetChanged;
    }

    protected override void OnDestroy() => storage?.OnTargetChanged -= OnTargetChanged;

    void OnTargetChanged(Languages.Language lang)
    {
        langButton.OrNull()?.GetButtonImage().Color = Color.Grey;
        if (progress.OrNull() is { } image)
        {
            image.Sprite = langButton.OrNull()?.GetLangSprite(lang);
            image.Node.SetActive(true);
        }
        Enabled = true;
        // A target whose bundle is already in keeps the progress at 1, which must still end the grey.
        lastValue = -1;
    }

    protected override void OnDone()
    {
        langButton.OrNull()?.GetButtonImage().Color = Color.White;
        if (progress.OrNull() is { } image)
        {
            image.Sprite = null;
            image.Node.SetActive(false);
        }
    }

    // Among the children only: the button's own image is on this object.
    T? FirstInChildren<T>() where T : class
    {
        foreach (var child in Node.Children)
        {
            if (child.GetInChildren<T>(includeInactive: true) is { } found)
                return found;
        }
        return null;
    }
}
