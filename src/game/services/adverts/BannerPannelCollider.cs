namespace QRV.ADS.Core;

/// <summary>Keeps the object's box collider over the banner, so that nothing in the scene is touched through it.</summary>
public sealed class BannerPannelCollider : BannerListener
{
    /// <summary>The room around the banner, as a fraction of its height.</summary>
    public float margin = 0.2f;

    BoxCollider? collider2d;
    Camera mainCamera = null!;

    protected override void Awake() => (collider2d, mainCamera) = (Get<BoxCollider>(), GetScreen.FindCamera());

    protected override void BannerUpdated(Vec2 sz, Vec2 anchor)
    {
        if (collider2d == null)
            return;
        var size = ToWorld(sz) - ToWorld(default);
        collider2d.Size = size + Vec2.One * (size.Y * margin);
        collider2d.Offset = new Vec2((0.5f - anchor.X) * size.X, (0.5f - anchor.Y) * size.Y);
        Node.Position = ToWorld(new Vec2(anchor.X * Screen.Width, anchor.Y * Screen.Height));
        Node.Z = 0;
    }

    Vec2 ToWorld(Vec2 screenPoint) => mainCamera == null ? default : mainCamera.ScreenToWorld(screenPoint);
}
