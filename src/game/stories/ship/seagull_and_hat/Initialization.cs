/*
 * Sets up the scene in Awake and publishes the result in static properties, which other components
 * such as SeagullAndHatCamera read directly. The seagull with the hat comes first, then the flock
 * if it is wanted, then the children. OnDestroy empties the properties that Awake filled, so they
 * are only good while this component lives.
 */
using Game.Stories.Childrens.Boat.SeagullAndHat;
using Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>Makes the seagulls and the hat, chooses the children, and publishes them all for the scene's life.</summary>
public sealed class Initialization : Component
{
    public int countPlayersInScene = 5;
    public required List<SeagullAndHatPlayer> allSeagullAndHatPlayers;
    public required List<SeagullAndHatPlayer> mainSeagullAndHatPlayers;
    public required List<Node> initializationPlayerPoints;
    public required DecorationController decorationController;

    public required Seagull seagullTemplate;
    public required Hat hatTemplate;
    public required List<Node> initializationSeagullsPoints;
    public bool initializeOtherSeagulls = true;
    public int minCountOtherSeagulls = 4;
    public int maxCountOtherSeagulls = 6;

    /// <summary>Templates; one seagull of the flock in <see cref="canTakenObjectInBeakChance"/> carries one.</summary>
    public List<CanTakeSeagullObject> canTakeSeagullObjects = [];

    public int canTakenObjectInBeakChance = 3;
    public int canTakenObjectInBeakOnGroundChance = 3;
    public List<Node> onGroundCanTakeObjectsPoints = [];

    BirthdayFamily family = null!;

    public static Seagull SeagullWithAHat { get; private set; } = null!;
    public static Hat Hat { get; private set; } = null!;
    public static SeagullAndHatPlayer BirthdayPlayer { get; private set; } = null!;
    public static List<SeagullAndHatPlayer> OtherPlayers { get; private set; } = [];
    public static List<Seagull> BackgroundSeagulls { get; private set; } = [];

    /// <summary>What the flock may swoop for. The story as it is told lays nothing out.</summary>
    public static List<CanTakeSeagullObject> CanTakeSeagullObjectsOnGround { get; } = [];

    [Quack]
    void Construct(BirthdayFamily birthdayFamily) => family = birthdayFamily;

    /// <summary>Lays things on the deck by chance: at most one for each seagull that carries nothing.</summary>
    public List<CanTakeSeagullObject> InitializeCanTakeObjectsOnGround(
        List<CanTakeSeagullObject> notUsed, List<Seagull> otherSeagulls)
    {
        // Each seagull with an empty beak gets its own draw, so the number laid varies from none
        // to one for each of them.
        var laid = otherSeagulls.Count(seagull => !seagull.IsObjectInBeak && OneIn(canTakenObjectInBeakOnGroundChance));
        var places = onGroundCanTakeObjectsPoints.Shuffle().Take(laid);
        // Zip stops at the shorter list: with two draws won but one thing unused, one thing is
        // laid. The things passed in are templates, and only their copies reach the deck.
        return [.. notUsed.Shuffle().Zip(places, (thing, point) => thing.Copy(at: point.Position))];
    }

    /// <summary>
    /// The hat has to exist before the seagull can take it. The children are chosen here and not in
    /// Start, because the camera's Start already subscribes to BirthdayPlayer.
    /// </summary>
    protected override void Awake()
    {
        SeagullWithAHat = seagullTemplate.Copy(at: Rng.Pick(initializationSeagullsPoints).Position);
        Hat = hatTemplate.Copy();
        SeagullWithAHat.TakeObjectOnBeak(Hat, flipDirectionObject: false);
        BackgroundSeagulls = initializeOtherSeagulls ? CreateFlock() : [];
        ChooseChildren();
    }

    protected override void Start() => decorationController.LoadProgressOnScene();

    /// <summary>
    /// Static properties outlive the scene, and would otherwise go on holding its destroyed
    /// seagulls and children.
    /// </summary>
    protected override void OnDestroy() =>
        (SeagullWithAHat, Hat, BirthdayPlayer, OtherPlayers, BackgroundSeagulls) = (null!, null!, null!, [], []);

    static bool OneIn(int chances) => Rng.Range(0, chances) == 0;

    List<Seagull> CreateFlock()
    {
        var parent = new Node(nameof(BackgroundSeagulls)) { Z = 1 };
        // Shuffled once and then dequeued, so no entry of the list is handed to two seagulls. When
        // the queue runs out, the rest of the flock flies with empty beaks.
        var booty = new Queue<CanTakeSeagullObject>(canTakeSeagullObjects.Shuffle());
        List<Seagull> flock = [];
        var starts = initializationSeagullsPoints.Shuffle().Take(Rng.Range(minCountOtherSeagulls, maxCountOtherSeagulls));
        foreach (var point in starts)
        {
            var seagull = seagullTemplate.Copy(parent, point.Position);
            if (booty.Count > 0 && OneIn(canTakenObjectInBeakChance))
                seagull.TakeObjectOnBeak(booty.Dequeue().Copy(), flipDirectionObject: false);
            flock.Add(seagull);
        }
        return flock;
    }

    void ChooseChildren()
    {
        // The birthday child is settled first, since both choices below leave that child out.
        BirthdayPlayer = family.ChildAmong(allSeagullAndHatPlayers);
        // FindAll makes a new list, so the spare children added below do not end up in
        // mainSeagullAndHatPlayers.
        OtherPlayers = mainSeagullAndHatPlayers.FindAll(child => child != BirthdayPlayer);
        var spare = allSeagullAndHatPlayers.Shuffle().Except([BirthdayPlayer, .. OtherPlayers]);
        // Fills the scene up to its count: with 5 wanted and 2 main children besides the birthday
        // child, 5 - 1 - 2 = 2 spares join. A result of zero or less adds nobody.
        OtherPlayers.AddRange(spare.Take(countPlayersInScene - 1 - OtherPlayers.Count));

        // Needs at least as many points as children. Zip drops whoever has no point, and the
        // birthday child, being last in line, would be the first to go unplaced.
        foreach (var (child, point) in OtherPlayers.Append(BirthdayPlayer).Zip(initializationPlayerPoints.Shuffle()))
        {
            child.Node.Position = point.Position;
            child.Node.SetActive(true);
        }
    }
}
