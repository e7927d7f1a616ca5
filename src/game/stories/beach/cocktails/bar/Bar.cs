using Additions.Pool;
using Stories.Childrens.Field.Juice;

namespace Stories.Childrens.Beach.Cocktails;

/// <summary>The bar: where the customer stands, and where the cup is put under the juicer.</summary>
public sealed class Bar : Component
{
    const float LastStepSeconds = 1;

    public required Node characterPosition;
    public required Node cupPosition;
    public List<Node> behindTablePath = [];
    public List<Node> toJuicerPath = [];
    public float behindTableTime = 1;
    public float toJuicerTime = 1;

    Sequence? putCupOnATableSequence;

    public Node CharacterPosition => characterPosition;
    public Node CupPosition => cupPosition;

    public void LoadObject(Node thing)
    {
        thing.SetParent(cupPosition, keepWorld: false);
        thing.LocalPosition = Vec2.Zero;
    }

    /// <summary>Brings the cup from behind the bar to the juicer, for a smoother entrance than a puff.</summary>
    public Sequence PutCupOnATable(Cup cup)
    {
        putCupOnATableSequence.KillIfValid();
        cup.Node.SetParent(null);
        cup.Node.Position = behindTablePath[0].Position;
        var sequence = putCupOnATableSequence = new Sequence();
        sequence.Append(cup.Node.TweenPath([.. behindTablePath.Select(point => point.Position)], behindTableTime, PathType.CatmullRom)
            .OnComplete(() => cup.Node.SetParent(cupPosition)));
        sequence.Append(cup.Node.TweenPath([.. toJuicerPath.Select(point => point.Position)], toJuicerTime, PathType.CatmullRom));
        sequence.Append(cup.Node.TweenMove(cupPosition.Position, LastStepSeconds));
        return sequence.SetTarget(cup.Node);
    }
}

/// <summary>Hands out the bar's cups in turn, and takes them back empty.</summary>
public sealed class CupsHolder : EntityHolder<CupBoneFollower>
{
    public CupBoneFollower? CurrentCup { get; private set; }

    public override void Push(CupBoneFollower cup)
    {
        base.Push(cup);
        cup.StopFollowing();
        if (cup.DragNDrop is { } drag)
            drag.Interactable = false;
        cup.FillProgress = 0;
        cup.Node.LocalScale = Vec2.One;
    }

    protected override void PopInternal(CupBoneFollower cup) => CurrentCup = cup;
}

/// <summary>Sends the customers in turn from where they come in.</summary>
public sealed class CocktailCharacters : EntityHolder<Character>
{
    public required Node spawnPoint;

    public Character? CurrentCharacter { get; private set; }

    protected override void PopInternal(Character customer)
    {
        CurrentCharacter = customer;
        customer.Node.Position = spawnPoint.Position;
    }
}

/// <summary>The dashed outline in the customer's hand that shows where the full cup goes.</summary>
public sealed class DottedLineCup : Component
{
    public required SpriteRenderer image;

    public void Show(Sprite? sprite)
    {
        image.Enabled = true;
        if (sprite is not null)
            image.Sprite = sprite;
    }

    public void Hide() => image.Enabled = false;

    protected override void Start() => Hide();
}
