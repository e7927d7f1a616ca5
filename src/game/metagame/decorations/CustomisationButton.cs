/*
 * Shows and hides a button by scaling its node between 0 and 1, with the callback run when the
 * tween completes.
 */
namespace Bunting.Game.Metagame.Decorations;

/// <summary>A round button that grows into view and opens a choice.</summary>
public abstract class CustomisationButton : Component
{
    public required Button button;

    /// <summary>
    /// Adds to the handlers already there, so passing the same one twice makes a click run it
    /// twice.
    /// </summary>
    public virtual void InitClick(Action? onClick) => button.Clicked += onClick;

    public void Show(float duration, Action? callback = null) => ScaleTo(1, duration, Ease.OutBack, callback);

    public void Hide(float duration, Action? callback = null) => ScaleTo(0, duration, Ease.InBack, callback);

    void ScaleTo(float scale, float duration, Ease ease, Action? callback) =>
        Node.TweenScale(scale, duration).SetEase(ease).OnComplete(() => callback?.Invoke());
}
