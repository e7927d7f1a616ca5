namespace Additions.Holders;

/// <summary>A holder whose picture shrinks away as its part goes and grows back with the next, half a second each way.</summary>
public abstract class ShrinkingHolder : DragableObjectHolder
{
    const int ScaleMilliseconds = 500;

    public override Task HidePart(Action? callback = null) => ScalePicture(0, callback);

    public override Task ShowPart(Action? callback = null)
    {
        objectImage.Node.LocalScale = Vec2.Zero;
        return ScalePicture(1, callback);
    }

    async Task ScalePicture(float scale, Action? callback)
    {
        objectImage.Node.TweenScale(scale, ScaleMilliseconds / 1000f).OnComplete(callback);
        await Clock.Delay(ScaleMilliseconds);
    }
}
