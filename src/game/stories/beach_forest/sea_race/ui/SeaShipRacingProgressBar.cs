using Bunting.Game.Stories.Shared.Racing;

namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.UI;

/// <summary>
/// The bar at the top, with every rider's face on it, as far along it as the ship is along the course; faces side by
/// side are pushed apart, and the one furthest ahead is drawn over the rest.
/// </summary>
public sealed class SeaShipRacingProgressBar : RetractableUiElement
{
    public required Func<RacingCharacterUIView> racingCharacterUIViewPrefab;
    public float startPosition;
    public float endPosition;

    /// <summary>How close two faces may come, in the bar's pixels.</summary>
    public float faceGap;

    readonly List<RacingCharacterUIView> icons = [];
    readonly List<float> places = [];

    public RacingCharacterUIView InstantiateView(Sprite sprite)
    {
        var view = racingCharacterUIViewPrefab();
        view.SetCharacterIcon(sprite);
        icons.Add(view);
        places.Add(startPosition);
        SetTargetPosition(view, 0);
        return view;
    }

    public void SetTargetPosition(RacingCharacterUIView target, float progress)
    {
        places[icons.IndexOf(target)] = Mathx.Lerp(startPosition, endPosition, Mathx.Clamp01(progress));
        var spread = FacesOnBar.Spread(places, faceGap, startPosition, endPosition);
        for (var index = 0; index < icons.Count; index++)
            icons[index].Rect.AnchoredPosition = icons[index].Rect.AnchoredPosition.WithX(spread[index]);
        var order = Enumerable.Range(0, icons.Count).OrderBy(index => places[index]).ToList();
        for (var index = 0; index < order.Count; index++)
            icons[order[index]].Node.SiblingIndex = index;
    }
}
