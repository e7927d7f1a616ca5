/*
 * Copies the card templates into a row as it wakes. Each physics step then finds the card nearest
 * the middle, sizes the cards by their distance from it and, unless a drag is on, eases the strip
 * towards that card. MoveLeft and MoveRight start a tween to a neighbour and report through
 * events, which ScrollsArrowMediator uses to lock the controls.
 */
using Game.Scripts.Game.Stories.Childrens.ChooseLocation.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation;

/// <summary>
/// The strip of location cards. It snaps to the nearest, and draws the cards larger the nearer the middle they are.
/// </summary>
public sealed class LocationScrollRect : Component
{
    const float SwapSpeedMultiplayer = 155;
    const float MinScale = 1;
    const float MaxScale = 1.5f;

    public required List<LocationView> locationViews;
    public required UiRect content;

    /// <summary>The gap between two cards.</summary>
    public float viewOffSet;

    public float snapSpeed;
    public float scaleOffSet;
    public int scaleSpeed;

    readonly List<LocationView> cards = [];
    ScrollDrag scrollDrag = null!;
    ChooseLocationDictorManager dictorManager = null!;
    bool isScrolling;

    public event Action? OnMoveToIndexStarted;
    public event Action? OnMoveToIndexStopped;
    public event Action? OnIndexOutOfBounce;

    public IReadOnlyList<LocationView> Cards => cards;

    /// <summary>The card nearest the middle.</summary>
    public int CurrentId { get; private set; }

    public void MoveLeft() => MoveToIndex(CurrentId - 1);

    public void MoveRight() => MoveToIndex(CurrentId + 1);

    protected override void Awake()
    {
        foreach (var template in locationViews)
        {
            var card = template.Copy(content.Node);
            var rect = card.RectTransform;
            // Each card lies one width and one gap to the right of the last; the first stays where
            // its copy appears.
            if (cards is [.., var previous])
                rect.AnchoredPosition = previous.RectTransform.AnchoredPosition + Vec2.Right * (rect.Size.X + viewOffSet);
            cards.Add(card);
        }
        // The strip moves left to show cards on the right, so the last card gives the lowest X:
        // cards at 0 and 400 give borders of 0 and -400. There must be at least one card.
        scrollDrag.InitBorder(CentringX(0), CentringX(cards.Count - 1));
        dictorManager.PlayChooseLocation();
    }

    protected override void OnEnable()
    {
        scrollDrag.OnDragStarted += StartScrolling;
        scrollDrag.OnDragStoped += EndScrolling;
    }

    protected override void OnDisable()
    {
        scrollDrag.OnDragStarted -= StartScrolling;
        scrollDrag.OnDragStoped -= EndScrolling;
    }

    protected override void PhysicsUpdate()
    {
        var (x, nearest) = (content.AnchoredPosition.X, float.MaxValue);
        for (var i = 0; i < cards.Count; i++)
        {
            var distance = MathF.Abs(x - CentringX(i));
            // On a tie the strict test keeps the earlier card.
            if (distance < nearest)
                (nearest, CurrentId) = (distance, i);
            // With a gap of 85 and a factor of 2.85 the product is 242.25: a card is at 1.5 up to
            // 161.5 from the middle, about 1.21 at 200, and 1 from 242.25 on. A distance of 0
            // divides to infinity, which the clamp brings down to 1.5.
            var (card, scale) = (cards[i].Node, Mathx.Clamp(scaleOffSet * viewOffSet / distance, MinScale, MaxScale));
            card.LocalScale = Vec2.One * Mathx.SmoothStep(card.LocalScale.X, scale, scaleSpeed * Clock.PhysicsDeltaTime);
        }
        if (!isScrolling)
            content.AnchoredPosition = (Mathx.SmoothStep(x, CentringX(CurrentId), snapSpeed * Clock.PhysicsDeltaTime), 0);
    }

    [Quack]
    void Construct(ScrollDrag drag, ChooseLocationDictorManager dictor) => (scrollDrag, dictorManager) = (drag, dictor);

    float CentringX(int index) => -cards[index].RectTransform.AnchoredPosition.X;

    void StartScrolling() => isScrolling = true;

    void EndScrolling() => isScrolling = false;

    void MoveToIndex(int index)
    {
        if (index < 0 || index >= cards.Count)
        {
            // The start event must not be raised here, as no stop event would follow to unlock the
            // drag.
            OnIndexOutOfBounce?.Invoke();
            return;
        }
        OnMoveToIndexStarted?.Invoke();

        // The press on the arrow began a drag too, whose tweens would outlast this move and pull the strip back.
        content.KillTweens();
        // Being speed-based, the tween takes units a second here, not a duration: 10 × 155 = 1550.
        content.TweenAnchoredX(CentringX(index), snapSpeed * SwapSpeedMultiplayer)
            .SetSpeedBased()
            .OnComplete(() => OnMoveToIndexStopped?.Invoke());
    }
}
