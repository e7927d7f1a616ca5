namespace Bunting.Engine.Ui;

/// <summary>A widget that answers presses on the graphics on and below its node, and dips while it is held.</summary>
public abstract class Control : Widget, IPointerDownHandler, IPointerUpHandler
{
    const float SecondsToDip = 0.07f;
    static readonly Color pressedTint = new(0.9f, 0.9f, 0.9f);

    int fingersDown;
    float dip;
    bool dipping;

    /// <summary>False makes it ignore presses; it still catches them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The size it is drawn at while held. The node's scale is left alone, so tweens may have that.</summary>
    public float PressedScale { get; set; } = 0.9f;

    /// <summary>The tint while it is not interactable; by default it looks the same.</summary>
    public Color DisabledTint { get; set; } = Color.White;

    /// <summary>Whether a press would be answered now, the groups above it considered.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.Over(Node).Interactable;

    internal float DrawnScale => Mathx.Lerp(1, PressedScale, dip);
    internal Color Tint => Interactable ? Color.Lerp(Color.White, pressedTint, dip) : DisabledTint;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable)
            fingersDown++;
    }

    public void OnPointerUp(PointerEvent pointer) => fingersDown = Math.Max(0, fingersDown - 1);

    protected override void Update()
    {
        // The dip always goes all the way, so that the quickest tap shows.
        if (fingersDown > 0)
            dipping = true;
        dip = Mathx.MoveTowards(dip, dipping ? 1 : 0, Clock.RealDeltaTime / SecondsToDip);
        dipping &= dip < 1;
    }

    protected override void OnDisable() => (fingersDown, dip, dipping) = (0, 0, false);
}
