using Bunting.Game.Foundation.Effects;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>Covers the screen for a moment, while the scene is rearranged behind it; touches wait until it clears.</summary>
sealed class ScreenFader : Dimmer
{
    public event Action? OnFadeStart;
    public event Action? OnFadeComplete;

    Image Sheet => Node.Require<Image>();

    public void Fade(float duration, Action? onFadeAction, Action? callback)
    {
        durationOfFade = duration / 2;
        Begin();
        Cover(onFadeAction, () => Finish(callback));
    }

    /// <summary>Shows the sheet as it is, and hides it again.</summary>
    public void FastFade(float showDuration, Action? onFadeAction, Action? callback)
    {
        Sheet.Node.SetActive(true);
        Begin();
        new Sequence().AppendInterval(showDuration / 2).AppendCallback(() => onFadeAction?.Invoke())
            .AppendInterval(showDuration / 2).AppendCallback(() =>
            {
                Finish(callback);
                Sheet.Node.SetActive(false);
            });
    }

    void Begin()
    {
        Sheet.BlocksPointer = true;
        OnFadeStart?.Invoke();
    }

    void Finish(Action? callback)
    {
        callback?.Invoke();
        OnFadeComplete?.Invoke();
        Sheet.BlocksPointer = false;
    }
}
