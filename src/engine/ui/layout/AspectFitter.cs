namespace Bunting.Engine.Ui;

/// <summary>Sizes its rectangle to given proportions, as large as fits in its parent's or as small as covers it.</summary>
public sealed class AspectFitter : Widget
{
    /// <summary>Width over height.</summary>
    public float Ratio { get; set; } = 1;

    /// <summary>Whether it covers its parent instead of fitting inside it.</summary>
    public bool Cover { get; set; }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        if (Node.Parent?.Get<UiRect>() is not { Size: var room } || Ratio <= 0)
            return;
        var height = Cover ? MathF.Max(room.Y, room.X / Ratio) : MathF.Min(room.Y, room.X / Ratio);
        UiRect.Size = new(height * Ratio, height);
    }
}
