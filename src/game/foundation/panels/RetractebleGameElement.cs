namespace Additions.UI;

/// <summary>A world object that slides between a hidden and a shown position.</summary>
public class RetractebleGameElement : Component
{
    public Ease ease = Ease.Linear;
    public Vec2 showPosition;
    public Vec2 hiddenPosition;

    /// <summary>Whether the two positions are local rather than in the world.</summary>
    public bool localPosition;

    public event Action? OnPanelOpened;
    public event Action? OnPanelClosed;

    public bool IsShown { get; private set; }

    Slide Slide => field ??= new(this, CurrentPosition, MoveTo);

    public virtual void Show(float time)
    {
        IsShown = true;
        Slide.To(showPosition, time, ease, () => OnPanelOpened?.Invoke());
    }

    public virtual void Hide(float time)
    {
        IsShown = false;
        Slide.To(hiddenPosition, time, ease, () => OnPanelClosed?.Invoke());
    }

    public void CopyShowPosition() => showPosition = CurrentPosition();

    public void CopyHiddenPosition() => hiddenPosition = CurrentPosition();

    Vec2 CurrentPosition() => localPosition ? Node.LocalPosition : Node.Position;

    void MoveTo(Vec2 position)
    {
        if (localPosition)
            (Node.LocalPosition, Node.LocalZ) = (position, 0);
        else
            (Node.Position, Node.Z) = (position, 0);
    }
}
