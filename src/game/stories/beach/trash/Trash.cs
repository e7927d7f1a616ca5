using Pool;

namespace Stories.Childrens.Beach.Trash;

/// <summary>A piece of litter on the sand, taken from the scene's pool and returned to it when picked up or left behind.</summary>
public sealed class Trash : ComponentPoolObject, IMouseDownHandler
{
    static readonly Vec2 ShadowDrop = (0.04, -0.14);

    public required SpriteRenderer spriteRenderer;
    public required BoxCollider collider;
    public List<Sprite> possibleSprites = [];

    /// <summary>Lies under the piece upright however the piece is turned, so that it rests on the sand.</summary>
    public Node? shadow;

    public static event Action<Trash>? OnTrashClicked;
    public static event Action<Trash>? OnTrashPop;
    public static event Action<Trash>? OnTrashPush;

    /// <summary>Whether any of its picture is inside what the main camera shows.</summary>
    public bool IsVisible => Camera.Main is { } camera && camera.Sees(spriteRenderer);

    public void Click() => OnTrashClicked?.Invoke(this);

    public void OnMouseDown() => Click();

    public override void Push() => TrashPool.Instance.Push(this);

    public override void OnPop()
    {
        base.OnPop();
        OnTrashPop?.Invoke(this);
    }

    public override void OnPush()
    {
        base.OnPush();
        OnTrashPush?.Invoke(this);
    }

    public void SetRandomSkin() => SetSprite(Rng.Pick(possibleSprites));

    /// <summary>Turns the piece on the sand, leaving its shadow underneath it.</summary>
    public void Turn(float degrees)
    {
        Node.Angle = degrees;
        if (shadow == null)
            return;
        shadow.Angle = 0;
        shadow.Position = Node.Position + ShadowDrop;
    }

    /// <summary>Shows the picture, and makes the touch box its size.</summary>
    public void SetSprite(Sprite sprite)
    {
        spriteRenderer.Sprite = sprite;
        collider.Size = spriteRenderer.LocalBounds.Size;
        collider.Offset = spriteRenderer.LocalBounds.Center;
    }
}

/// <summary>The scene's spare pieces of trash.</summary>
public sealed class TrashPool : TransformPool<Trash, TrashPool>;
