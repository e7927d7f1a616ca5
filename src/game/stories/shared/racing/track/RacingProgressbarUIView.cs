namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// A bar at the top with every racer's face on it, the one furthest ahead drawn over the rest. Racers side by side have
/// their faces pushed apart, so that each child finds its own.
/// </summary>
public class RacingProgressbarUIView : RetractableUiElement
{
    const float IconSize = 84;
    const float IconInset = 46;

    /// <summary>Faces side by side touch and never cover each other, ears and all.</summary>
    const float FaceShown = 1;

    static readonly Vec2 Place = (0, -58);

    public required Func<RacingCharacterUIView> racingCharacterUIViewTemplate;
    public float startPosition;
    public float endPosition;

    /// <summary>How close two faces may come, in the bar's pixels.</summary>
    public float faceGap;

    readonly List<RacingCharacterUIView> iconsInBar = [];
    readonly List<float> places = [];

    public IReadOnlyList<RacingCharacterUIView> IconsInBar => iconsInBar;

    /// <summary>The frame at the top of the canvas, ready to slide in, with room for faces from end to end.</summary>
    public static RacingProgressbarUIView Add(Node canvas)
    {
        var frame = canvas.AddImage("ui/progress_frame", Anchor.Top, Place).PassThrough();
        return frame.Sliding(new RacingProgressbarUIView
        {
            racingCharacterUIViewTemplate = () =>
            {
                var icon = frame.AddImage(CharacterIcons.Portraits.GetSprite(Names.Pimbo), Anchor.Left, size: (IconSize, IconSize)).PassThrough();
                return icon.Node.Add(new RacingCharacterUIView { icon = icon });
            },
            startPosition = IconInset,
            endPosition = frame.UiRect.SizeOffset.X - IconInset,
            faceGap = IconSize * FaceShown,
        });
    }

    public RacingCharacterUIView InstantiateView(Sprite sprite)
    {
        var view = racingCharacterUIViewTemplate();
        view.SetCharacterIcon(sprite);
        iconsInBar.Add(view);
        places.Add(startPosition);
        SetTargetPosition(view, 0);
        return view;
    }

    public void SetTargetPosition(RacingCharacterUIView target, float progress)
    {
        places[iconsInBar.IndexOf(target)] = Mathx.Lerp(startPosition, endPosition, Mathx.Clamp01(progress));
        var spread = FacesOnBar.Spread(places, faceGap, startPosition, endPosition);
        for (var index = 0; index < iconsInBar.Count; index++)
            iconsInBar[index].Rect.AnchoredPosition = iconsInBar[index].Rect.AnchoredPosition.WithX(spread[index]);
        var order = Enumerable.Range(0, iconsInBar.Count).OrderBy(index => places[index]).ToList();
        for (var index = 0; index < order.Count; index++)
            iconsInBar[order[index]].Node.SiblingIndex = index;
    }
}
