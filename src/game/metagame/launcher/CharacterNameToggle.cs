namespace DebugScene;

/// <summary>One child in the launcher's choice of the birthday child.</summary>
public sealed class CharacterNameToggle : Component
{
    public Names name;
    public required Toggle toggle;

    public event Action<Names>? OnBirthdaySelected;

    public Names Name => name;
    public Toggle Toggle => toggle;

    protected override void Awake() => toggle.Changed += isOn =>
    {
        if (isOn)
            OnBirthdaySelected?.Invoke(name);
    };
}
