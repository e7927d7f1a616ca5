using Additions.Extensions;

namespace Stories.Childrens.Beach.Cocktails;

/// <summary>
/// A stream of juice from a spout down to a cup. Only the part between <see cref="JuiceAppearingRange"/> and
/// <see cref="JuiceDisappearingRange"/>, each from 1 at the spout to 0 at the cup, is drawn, in <see cref="JuiceColor"/>:
/// bringing the first to 0 pours the stream out, bringing the second after it lets its tail run down.
/// </summary>
public sealed class JuiceFlow : Component
{
    public const string AppearingRange = "_AppearingRange";
    public const string DisappearingRange = "_DisappearingRange";
    public const string MainColor = "_MainColor";

    /// <summary>The stream's picture, drawn upright with the spout at its top.</summary>
    public required SpriteRenderer spriteRenderer;

    /// <summary>How the stream is shaded from its colour, as a cup shades its juice: negative is lighter.</summary>
    public float blackout;

    float juiceAppearingRange = 1;
    float juiceDisappearingRange = 1;
    Color juiceColor = Color.White;

    /// <summary>How far down the stream has not reached yet: 1 shows nothing, 0 reaches the cup.</summary>
    public float JuiceAppearingRange
    {
        get => juiceAppearingRange;
        set
        {
            juiceAppearingRange = value;
            Redraw();
        }
    }

    /// <summary>How far down the stream's tail has fallen: 1 has the stream hang from the spout, 0 has it all gone.</summary>
    public float JuiceDisappearingRange
    {
        get => juiceDisappearingRange;
        set
        {
            juiceDisappearingRange = value;
            Redraw();
        }
    }

    public Color JuiceColor => juiceColor;

    public void SetColor(Color color)
    {
        juiceColor = color;
        spriteRenderer.Color = color.Darken(blackout);
    }

    /// <summary>Empties the spout: nothing is drawn until the stream flows out again.</summary>
    public void Setup() => (JuiceAppearingRange, JuiceDisappearingRange) = (1, 1);

    public Tween FlowOut(float time) =>
        Tween.To(Node, () => JuiceAppearingRange, value => JuiceAppearingRange = value, 0, time);

    public Tween FinishFlowOut(float time) =>
        Tween.To(Node, () => JuiceDisappearingRange, value => JuiceDisappearingRange = value, 0, time);

    public void ApplySettings(JuiceFlowSettingsVo settings) => Node.LocalScale = settings.scale;

    protected override void Awake() => Redraw();

    // The picture runs from the cup at 0 to the spout at 1, so what is left is the band between the two ranges.
    void Redraw()
    {
        var (bottom, top) = (Mathx.Clamp01(juiceAppearingRange), Mathx.Clamp01(juiceDisappearingRange));
        spriteRenderer.VisiblePart = new Rect(0, bottom, 1, Math.Max(top - bottom, 0));
    }
}

/// <summary>The size a stream takes to reach a kind of cup.</summary>
public readonly record struct JuiceFlowSettingsVo(Vec2 scale);
