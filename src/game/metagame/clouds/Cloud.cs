using Pool;

namespace Bunting.Game.Metagame.Clouds;

/// <summary>A pooled cloud, whose picture bobs inside it while it crosses the sky.</summary>
public sealed class Cloud : ComponentPoolObject
{
    public required SpriteRenderer spriteRenderer;
    public required Node cloudInCapsule;
    public required SortingGroup sortingGroup;

    public float Width => spriteRenderer.Bounds.Width;

    // Each crossing ends in mid-bob. Starting the next from there would lift the cloud a little higher every time.
    public override void OnPop()
    {
        cloudInCapsule.LocalPosition = Vec2.Zero;
        base.OnPop();
    }

    public override void Push() => CloudsPool.Instance.Push(this);
}
