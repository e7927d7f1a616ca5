using Bunting.Game.Stories.Shared.Racing;

namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.UI;

/// <summary>The bar at the top, with every rider's face on it, as far along it as the ship is along the course.</summary>
public sealed class SeaShipRacingProgressBar : RetractableUiElement
{
    public required Func<RacingCharacterUIView> racingCharacterUIViewPrefab;
    public float startPosition;
    public float endPosition;

    public RacingCharacterUIView InstantiateView(Sprite sprite)
    {
        var view = racingCharacterUIViewPrefab();
        view.SetCharacterIcon(sprite);
        SetTargetPosition(view, 0);
        return view;
    }

    public void SetTargetPosition(RacingCharacterUIView target, float progress) =>
        target.Rect.AnchoredPosition = target.Rect.AnchoredPosition.WithX(Mathx.Lerp(startPosition, endPosition, Mathx.Clamp01(progress)));
}
