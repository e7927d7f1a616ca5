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
/// ducks back into the hedge or flies away with its pair. What it looks like in each of these is its moods' business.
/// </summary>
public sealed class Bird : Component, IPointerDownHandler
{
    /// <summary>In front of the hedge, and the eyes in front of the body.</summary>
    public const int BodyShown = 5, EyesOrder = 6;

    /// <summary>Behind the hedge, which hides all but the eyes.</summary>
    public const int BodyHidden = -5;

    /// <summary>Above the next board as it slides in.</summary>
    const int FrontLine = 60;

    const float PopSeconds = 0.3f;
    const float ShakeDegrees = 14;

    public required Flock flock;
    public required SpriteRenderer body;
    public required SpriteRenderer eyes;
    public required StatesController statesController;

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
        statesController.PlayState(Animations.eyes_idle);
    }

    /// <summary>Comes out of the hedge, lit.</summary>
    public void Show() => statesController.PlayState(Animations.idle);

    /// <summary>Not its pair: it can be chosen again at once, while it shakes its head and ducks back.</summary>
    public void Hide()
    {
        CanBeChosen = true;
        statesController.PlayState(Animations.oops);
    }

    public void FlyAway()
    {
        CanBeChosen = false;
        statesController.PlayState(Animations.start_fly);
        flock.FlewAway(this);
    }

    public void SetFrontLine() => (body.SortingOrder, eyes.SortingOrder) = (FrontLine, FrontLine + 1);

    public void ShowBody() => (body.SortingOrder, eyes.SortingOrder) = (BodyShown, EyesOrder);

    public void HideBody() => (body.SortingOrder, eyes.SortingOrder) = (BodyHidden, EyesOrder);

    /// <summary>Out of the hedge with a little bounce.</summary>
    public void PopOut()
    {
        ShowBody();
        Node.LocalScale = (0.8, 0.8);
        Node.TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
    }

    public void ShakeHead(float seconds) => Node.TweenShakeAngle(seconds, ShakeDegrees);

    /// <summary>Crouches before the leap, over the next board, from its full size even if it was still coming out.</summary>
    public void Crouch(float seconds)
    {
        SetFrontLine();
        Node.KillTweens();
        Node.LocalScale = Vec2.One;
        Node.TweenScale(new Vec2(1.1f, 0.85f), seconds / 2).SetLoops(2, LoopType.Yoyo);
    }

    /// <summary>Off to one of the far places in a long swaying leap, and gone.</summary>
    public void MoveAway()
    {
        Node.KillTweens();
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
