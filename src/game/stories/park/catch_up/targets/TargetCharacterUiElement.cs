namespace Stories.Childrens.Field.Catch_up;

/// <summary>The icon of a child still to catch, which turns into its caught picture and gets a tick.</summary>
public sealed class TargetCharacterUiElement : Component
{
    public const float MinSize = 0.0f;
    public const float MaxSize = 1.0f;
    public const float DurationAnimation = 0.75f;

    public required Image characterImage;
    public required Image checkmarkImage;
    public required ParticleEmitter particles;

    public void SetCharacterSprite(Sprite sprite) => characterImage.Sprite = sprite;

    /// <summary>Shrinks the icon away, swaps the picture, and bounces it back.</summary>
    public Tween AnimateChangeSprite(Sprite sprite) => new Sequence()
        .Append(characterImage.Node.TweenScale(MinSize, DurationAnimation).SetEase(Ease.InOutBack))
        .AppendCallback(() => SetCharacterSprite(sprite))
        .Append(characterImage.Node.TweenScale(MaxSize, DurationAnimation).SetEase(Ease.OutBounce));

    public Tween EnableCheckmark()
    {
        checkmarkImage.Node.SetActive(true);
        particles.Clear();
        particles.Play();
        return checkmarkImage.Node.TweenScale(MaxSize, DurationAnimation).SetEase(Ease.OutSine);
    }

    public void DisableCheckmark()
    {
        checkmarkImage.Node.LocalScale = Vec2.One * MinSize;
        checkmarkImage.Node.SetActive(false);
    }
}
