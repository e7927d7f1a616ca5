using Pool;

namespace Additions.Holders;

/// <summary>One slot of a tray, showing one part.</summary>
public abstract class Holder : ComponentPoolObject
{
    public Image objectImage = null!;

    public ObjectFabrick Fabrick { get; set; } = null!;

    public override void Push() => HoldersPool.Instance.Push(this);

    public abstract void SetNewContent(HoldableObject obj, Action? callback = null);

    public abstract Task HidePart(Action? callback = null);

    public abstract Task ShowPart(Action? callback = null);

    public abstract void Initialize();

    protected abstract void CreateNewPart();
}
