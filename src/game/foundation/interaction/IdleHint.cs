using Orvane.Helper;

namespace Bunting.Game.Foundation.Interaction;

/// <summary>A hint that comes whenever the child has done nothing for a while, and goes at the next touch.</summary>
public abstract class IdleHint : Component
{
    public required TouchActivity touchActivity;

    protected abstract void ShowHint();

    /// <summary>Takes away the game's own pointing hand, unless the hint is something else.</summary>
    protected virtual void HideHint() => FingerHelper.Hide();

    protected override void OnEnable()
    {
        touchActivity.OnNonActivity += ShowHint;
        touchActivity.OnActivityRegistered += HideHint;
    }

    protected override void OnDisable()
    {
        touchActivity.OnNonActivity -= ShowHint;
        touchActivity.OnActivityRegistered -= HideHint;
    }
}
