/*
 * Turns each racer's progress into an icon position on the bar: InstantiateView registers an icon
 * at the start, and each SetTargetPosition call moves one icon and then restacks them all.
 */
using Bunting.Game.Stories.Shared.Racing;

namespace Stories.Childrens.Forest.BagRace.UI;

/// <summary>A bar at the top with every racer's face on it, the one furthest ahead drawn over the rest.</summary>
public sealed class BagRaceProgressbar : RetractableUiElement
{
    public required Func<RacingCharacterUIView> racingCharacterUIViewTemplate;
    public float startPosition;
    public float endPosition;

    readonly List<RacingCharacterUIView> iconsInBar = [];

    public IReadOnlyList<RacingCharacterUIView> IconsInBar => iconsInBar;

    public RacingCharacterUIView InstantiateView(Sprite sprite)
    {
        var view = racingCharacterUIViewTemplate();
        view.SetCharacterIcon(sprite);
        // Must be listed before it is placed, because the restacking covers only listed icons.
        iconsInBar.Add(view);
        SetTargetPosition(view, 0);
        return view;
    }

    public void SetTargetPosition(RacingCharacterUIView target, float progress)
    {
        // Progress is clamped to 0 to 1, so with ends at 46 and 446, 0.5 gives 246 and 1.2 stops
        // at 446.
        target.Rect.AnchoredPosition = target.Rect.AnchoredPosition.WithX(Mathx.Lerp(startPosition, endPosition, Mathx.Clamp01(progress)));
        // The sort is stable, so icons level with each other keep the order they were added in.
        var order = iconsInBar.OrderBy(icon => icon.Rect.AnchoredPosition.X).ToList();
        for (var index = 0; index < order.Count; index++)
            order[index].Node.SiblingIndex = index;
    }
}
