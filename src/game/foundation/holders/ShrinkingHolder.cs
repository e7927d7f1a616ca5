namespace Additions.Holders;

/// <summary>
/// A holder whose picture shrinks away as its part goes and grows back with the next, half a second each way. Its first
/// part is simply there, so that a tray never opens on empty cards.
/// </summary>
public abstract class ShrinkingHolder : DragableObjectHolder
{
    const int ScaleMilliseconds = 500;

    bool hasShown;

    public override Task HidePart(Action? callback = null)
    {
        if (hasShown)
            return ScalePicture(0, callback);
        callback?.Invoke();
        return Task.CompletedTask;
    }

    public override Task ShowPart(Action? callback = null)
    {
        if (!hasShown)
        {
            hasShown = true;
            objectImage.Node.LocalScale = Vec2.One;
            callback?.Invoke();
            return Task.CompletedTask;
        }

        objectImage.Node.LocalScale = Vec2.Zero;
        return ScalePicture(1, callback);
    }

    async Task ScalePicture(float scale, Action? callback)
    {
        objectImage.Node.TweenScale(scale, ScaleMilliseconds / 1000f).OnComplete(callback);
        await Clock.Delay(ScaleMilliseconds);
    }
}
