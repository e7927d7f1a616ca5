using Pool;
using Stories.Childrens.Field.Pinata.UI;

namespace Stories.Childrens.Field.Pinata;

/// <summary>What a choice on the panel does: a form dresses the pinata, and sweets fill it and end the bar of points.</summary>
public sealed class PinataChoices : Component
{
    public const int Forms = 0;
    public const int Fillings = 1;

    public required DesignPanel panel;
    public required List<PinataSettings> forms;

    /// <summary>Each filling's picture, the burst that shows a handful of it, and the shower of it at the end.</summary>
    public required List<(Sprite Picture, ParticlesPoolObject Burst, ParticlesPoolObject Shower)> fillings;

    public required PinataProgressBar progressBar;

    public event Action<ParticlesPoolObject, ParticlesPoolObject>? OnFillingChosen;
    public event Action<PinataSettings>? OnFormChosen;

    protected override void Awake() => panel.Chosen += Chosen;

    void Chosen(int tab, int card)
    {
        if (tab == Forms)
        {
            OnFormChosen?.Invoke(forms[card]);
            return;
        }
        var (picture, burst, shower) = fillings[card];
        progressBar.checkMark.Sprite = picture;
        OnFillingChosen?.Invoke(burst, shower);
        burst.Play(panel.tabs[tab].Cards[card].Node.Position);
    }
}
