namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>A racer's face on a race's progress bar, which slides along it as the racer goes.</summary>
public sealed class RacingCharacterUIView : Component
{
    public required Image icon;

    public UiRect Rect => Node.Require<UiRect>();

    public void SetCharacterIcon(Sprite sprite) => icon.Sprite = sprite;
}
