namespace Bunting.Engine.Ui;

/// <summary>A value between two bounds, shown as a fill and a handle, and set by pressing or dragging along its width.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>The image whose fill shows the value.</summary>
    public Image? fill;

    /// <summary>A child that is anchored at the value.</summary>
    public UiRect? handle;

    [Copied] float current;

    public Slider() => PressedScale = 1;

    /// <summary>With the new value, whether it was dragged or set.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Kept between the bounds, so set those first.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotify(value);
            if (current != before)
                Changed?.Invoke(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share { get => Mathx.InverseLerp(Min, Max, Value); set => Value = Mathx.Lerp(Min, Max, value); }

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void SetWithoutNotify(float value)
    {
        current = Mathx.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        fill?.Fill = Share;
        handle?.SetAnchors(new(Share, handle.AnchorMin.Y), new(Share, handle.AnchorMax.Y), handle.SizeOffset);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = UiRect.LocalBounds;
        if (IsInteractable)
            Share = Mathx.InverseLerp(track.Left, track.Right, UiRect.ScreenToLocal(pointer.Position).X);
    }

    protected override void Awake() => SetWithoutNotify(current);
}
