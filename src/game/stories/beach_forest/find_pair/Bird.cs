namespace Stories.Childrens.Forest.FindPair;

/// <summary>The kinds of forest bird; a member's name is the picture of its body.</summary>
public enum BirdSkin
{
    Owl_broun,
    Own_violet,
    Titmouse,
    bullfinch,
    magpie,
    oriole,
    sparrow,
    woodpecker,
}

/// <summary>
/// A bird hidden in the hedge with only its eyes showing. A tap lights it up and, a moment later, chooses it; then it either
/// ducks back into the hedge or flies away with its pair.
/// </summary>
public sealed class Bird : Component, IPointerDownHandler
{
    /// <summary>In front of the hedge, and the eyes in front of the body.</summary>
    public const int BodyShown = 5, EyesOrder = 6;

    /// <summary>Behind the hedge, which hides all but the eyes.</summary>
    public const int BodyHidden = -5;

    /// <summary>Above the next board as it slides in.</summary>
    const int FrontLine = 60;

    const float OopsSeconds = 0.6f;

    public required Flock flock;
    public required SpriteRenderer body;
    public required SpriteRenderer eyes;

    /// <summary>Seconds between the tap and the choice, while the beam finds the bird.</summary>
    public float timeBeforeChoise = 0.5f;

    public float flyTime = 5;

    IReadOnlyList<Vec2> flyAwayPositions = [];

    public BirdSkin ThisBirdType { get; private set; }

    public bool CanBeChosen { get; private set; } = true;

    public static string PictureOf(BirdSkin skin) => $"forest/find_pair/{skin}";

    public void Init(BirdSkin type, Vec2 place, IReadOnlyList<Vec2> flyAway)
    {
        ThisBirdType = type;
        Node.LocalPosition = place;
        body.Sprite = Sprite.Load(PictureOf(type));
        flyAwayPositions = flyAway;
        CanBeChosen = true;
        HideBody();
    }

    /// <summary>Comes out of the hedge, lit.</summary>
    public void Show()
    {
        ShowBody();
        Node.LocalScale = (0.8, 0.8);
        Node.TweenScale(1, 0.3f).SetEase(Ease.OutBack);
    }

    /// <summary>Not its pair: it shakes its head and ducks back.</summary>
    public void Hide()
    {
        Node.TweenShakeAngle(OopsSeconds, 14);
        this.DelayedCall(OopsSeconds, () =>
        {
            HideBody();
            CanBeChosen = true;
        });
    }

    public void FlyAway()
    {
        CanBeChosen = false;
        SetFrontLine();
        flock.FlewAway(this);
        MoveAway();
    }

    public void SetFrontLine() => (body.SortingOrder, eyes.SortingOrder) = (FrontLine, FrontLine + 1);

    public void ShowBody() => (body.SortingOrder, eyes.SortingOrder) = (BodyShown, EyesOrder);

    public void HideBody() => (body.SortingOrder, eyes.SortingOrder) = (BodyHidden, EyesOrder);

    void MoveAway()
    {
        var to = Rng.Pick(flyAwayPositions);
        Node.LocalScale = to.X < Node.Position.X ? (-1, 1) : (1, 1);
        Node.TweenShakeAngle(flyTime, 10, vibrato: 30, fadeOut: false);
        Node.TweenJump(to, 1.5f, 6, flyTime).OnComplete(() => Node.Destroy());
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!CanBeChosen)
            return;
        CanBeChosen = false;
        flock.Click(this);
        this.DelayedCall(timeBeforeChoise, () =>
        {
            Show();
            flock.Choose(this);
        });
    }
}
