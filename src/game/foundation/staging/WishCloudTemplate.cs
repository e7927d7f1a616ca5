using Orvane.Helper;

namespace Bunting.Game.Foundation.Staging;

/// <summary>Draws a thought bubble.</summary>
public static class WishCloudTemplate
{
    const int AboveTheCast = 400;

    static readonly Vec2 Middle = new Vec2(108, 122) / Sprite.PixelsPerUnit;
    static readonly Vec2 Room = (1.5, 1.3);

    /// <summary>A hidden bubble whose tail begins at the given place.</summary>
    public static WishCloud AddWishCloud(this Node parent, Vec2 at) => parent.AddWishCloud(at, new WishCloud());

    public static T AddWishCloud<T>(this Node parent, Vec2 at, T cloud) where T : WishCloud
    {
        var node = parent.AddChild("Wish cloud", at);
        node.Add(new SortingGroup { SortingOrder = AboveTheCast });
        cloud.bubble = node.AddChild("Bubble");
        cloud.bubble.LocalScale = Vec2.Zero;
        cloud.bubble.Add(new Sway { period = 2.6f, degrees = 3 });
        cloud.root = cloud.bubble.AddChild("Root");
        cloud.root.Add(new SpriteRenderer { Sprite = "ui/wish_cloud" });
        cloud.content = cloud.root.AddChild("Content", Middle);
        return node.Add(cloud);
    }

    /// <summary>Fits a hidden picture into the bubble, for a mission that gives it a key.</summary>
    public static SpriteRenderer AddWish(this WishCloud cloud, Sprite picture)
    {
        var scale = MathF.Min(Room.X / picture.Size.X, Room.Y / picture.Size.Y);
        return cloud.content.AddSprite(picture, -picture.Bounds.Center * scale, order: 1).Scaled(scale).Inactive();
    }
}
