namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;

/// <summary>The present's lid, which flies to the table on its right.</summary>
public sealed class MainBoxGiftCap : Component
{
    // Where the flight levels out and where it turns down, as shares of the way across.
    const float RiseEnd = 0.3f;
    const float FallStart = 0.675f;

    public required Node onTablePoint;
    public required SpriteRenderer spriteRenderer;

    public void Open(float duration, Action? callback)
    {
        SoundsController.PlaySound(SoundNames.OpenBoxCap);
        var (across, rise) = (MathF.Abs(Node.X - onTablePoint.X), MathF.Abs(Node.Y - onTablePoint.Y));
        Vec2[] flight =
            [Node.Position + (across * RiseEnd, rise), Node.Position + (across * FallStart, rise), onTablePoint.Position];
        Node.TweenPath(flight, duration, PathType.CatmullRom).SetEase(Ease.InOutSine).OnComplete(callback);
    }
}
