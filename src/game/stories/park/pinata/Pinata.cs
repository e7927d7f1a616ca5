using Bunting.Game.Foundation.Props;
using Game.Scripts.Game.Sounds;

namespace Stories.Childrens.Field.Pinata;

/// <summary>The pinata on its rope: a tap sends it swinging in a random direction.</summary>
public sealed class Pinata : Component, IPointerDownHandler
{
    const float TouchMargin = 0.3f;

    public required Body rb;
    public required SpriteRenderer spriteRenderer;

    /// <summary>Trembles at each new form.</summary>
    public required PreviewSlot preview;

    /// <summary>Keeps the pinata hanging from the rope's top and draws the rope to its end on the pinata.</summary>
    public required HangingRope rope;

    /// <summary>The strength of a hit.</summary>
    public float forceMultiplier = 3;

    PinataSoundManager soundManager = null!;
    bool isLock;

    public event Action? OnPinataTouched;

    public bool IsLocked => isLock;

    public void OnPointerDown(PointerEvent pointer) => TouchPinata();

    public void TouchPinata()
    {
        if (isLock)
            return;
        soundManager.PlayPinataKick();
        var angle = Rng.Range(0, 360f) * Mathx.DegToRad;
        rb.AddImpulse(new Vec2(MathF.Cos(angle), MathF.Sin(angle)) * forceMultiplier);
        OnPinataTouched?.Invoke();
    }

    public void SetSettings(PinataSettings settings)
    {
        preview.Shake();
        rope.loop.LocalPosition = settings.RopePivot;
        spriteRenderer.Sprite = settings.PinataSprite;
        FitTouch();
    }

    public void Lock() => isLock = true;

    public void Unlock() => isLock = false;

    protected override void Awake() => FitTouch();

    [Quack]
    void Construct(PinataSoundManager sounds) => soundManager = sounds;

    /// <summary>Every form is hit anywhere on its picture, and a little beyond.</summary>
    void FitTouch()
    {
        var box = Node.Get<BoxCollider>() ?? Node.Add(new BoxCollider { IsTrigger = true });
        var bounds = spriteRenderer.LocalBounds.Inflated(TouchMargin);
        (box.Size, box.Offset) = (bounds.Size, bounds.Center);
    }
}
