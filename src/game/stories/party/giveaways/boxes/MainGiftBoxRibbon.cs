namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;

/// <summary>A ribbon round the present, which fades when the bow comes off.</summary>
public sealed class MainGiftBoxRibbon : Component
{
    public required SpriteRenderer spriteRenderer;

    public void Init(Color color) => spriteRenderer.Color = color;

    public void OpenBowAnimation(float duration) => spriteRenderer.TweenFade(0, duration);
}
