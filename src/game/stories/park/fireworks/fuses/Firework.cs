namespace Stories.Childrens.Field.Fireworks.Fuses;

/// <summary>The burst at the end of a fuse: a flower of light that opens, tilts a little and fades.</summary>
public sealed class Firework : Component
{
    public required SpriteRenderer spriteRenderer;
    public required List<Sprite> sprites;
    public required List<Color> colors;
    public float targetScale = 1;

    /// <summary>The most it tilts either way, in degrees.</summary>
    public float maxAngle = 15;

    public float duration = 1;

    public Sequence Play(Vec2 spawnPosition)
    {
        var burst = Node;
        burst.LocalScale = Vec2.Zero;
        burst.Angle = 0;
        burst.Position = spawnPosition;
        spriteRenderer.Sprite = sprites[Rng.Range(0, sprites.Count)];
        spriteRenderer.Color = colors[Rng.Range(0, colors.Count)].WithAlpha(0);
        burst.SetActive(true);

        var third = duration / 3;
        return new Sequence().SetTarget(burst)
            .Append(burst.TweenScale(targetScale, third))
            .Join(spriteRenderer.TweenFade(1, third))
            .Append(spriteRenderer.TweenFade(0, third))
            .Insert(0, burst.TweenRotate(Rng.Range(-maxAngle, maxAngle), duration).SetEase(Ease.OutQuint))
            .AppendCallback(() => burst.SetActive(false));
    }
}
