using Pool;

namespace Additions.Holders;

/// <summary>
/// One slot of a tray, showing one part. It hands out nothing until it has the part it shows: not before its first, nor
/// while it changes to another, so that a drag in its first moments makes no part from a missing or a stale template.
/// </summary>
public abstract class Holder : ComponentPoolObject
{
    public Image objectImage = null!;

    int changes;

    public ObjectFabrick Fabrick { get; set; } = null!;

    /// <summary>The part that it shows and hands out; none until it has come.</summary>
    public HoldableObject? Template { get; private set; }

    public override void Push() => HoldersPool.Instance.Push(this);

    /// <summary>Takes the old part away, then shows the new one and hands it out. Of quick changes the latest stands.</summary>
    public async void SetNewContent(HoldableObject obj, Action? callback = null)
    {
        var change = ++changes;
        Template = null;
        await HidePart();
        if (change != changes)
            return;
        Template = obj;
        objectImage.Sprite = obj.Image.Sprite;
        await ShowPart(callback);
    }

    public abstract Task HidePart(Action? callback = null);

    public abstract Task ShowPart(Action? callback = null);

    /// <summary>Readies a holder taken from the pool, which is then given its part.</summary>
    public abstract void Initialize();

    /// <summary>Hands out a copy of the template; called only once there is one.</summary>
    protected abstract void CreateNewPart(HoldableObject template);
}
