namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>The ring round the level that the start button opens.</summary>
public sealed class SelectPointer : Component
{
    public float showDuration = 0.25f;

    Image image = null!;

    public void ShowSelected() => image.TweenFade(1, showDuration);

    public void HideSelected() => image.TweenFade(0, showDuration);

    protected override void Awake() => image = Node.Require<Image>();
}
