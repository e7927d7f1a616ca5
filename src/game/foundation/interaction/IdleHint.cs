namespace Bunting.Game.Foundation.Interaction;

/// <summary>A hint that comes whenever the child has done nothing for a while, and goes at the next touch.</summary>
public abstract class IdleHint : Hint
{
    public required TouchActivity touchActivity;

    protected abstract void ShowHint();

    protected override void OnEnable()
    {
        base.OnEnable();
        touchActivity.OnNonActivity += ShowHint;
        touchActivity.OnActivityRegistered += HideHint;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        touchActivity.OnNonActivity -= ShowHint;
        touchActivity.OnActivityRegistered -= HideHint;
    }
}
