namespace Bunting.Game.Metagame.ProgressBars;

/// <summary>Scrolls a tiled picture, in tiles a second.</summary>
public sealed class TextureMover : Component
{
    public required Image image;
    public float moveX;
    public float moveY;

    protected override void Update() => image.Scroll += new Vec2(moveX, moveY) * Clock.DeltaTime;
}
