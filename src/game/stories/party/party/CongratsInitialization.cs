/*
 * Chooses and places everyone in Awake, and shares the results as static properties that other
 * code reads, as BlowFunctional does with Cake. Construct must have delivered the family first,
 * because the children and adults are chosen from it. The steps in Awake build on each other:
 * children are chosen before they are placed, and the cake is on its plate before a parent takes
 * the plate. Start then sets off the music and loads the decorations, and OnDestroy empties the
 * statics so that nothing of this scene lingers in the next.
 */
using Bunting.Game.Stories.Shared;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;
using Game.Stories.CookingCake.Cakes;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>Sets the party up: the children at their places, and a parent holding the cake with its candles lit.</summary>
sealed class CongratsInitialization : Component
{
    /// <summary>With the birthday child.</summary>
    public int countPlayersInScene = 5;

    public required List<InteractivePlace> interactivePlaces;
    /// <summary>
    /// Taken by the friends for whom no interactive place is left. It needs at least as many points
    /// as there are such friends, or the lookup in PlaceChildren throws.
    /// </summary>
    public required List<Node> otherUnPlacesPoints;
    public required List<CongratsPlayer> interactiveCharacters;
    public required InteractivePlace birthdayInteractivePlace;
    public required List<BirthdayParent> birthdayParents;
    public required Node initMotherPoint;
    public required Node initFatherPoint;
    /// <summary>
    /// May be null in a scene without plates, where the meals are skipped.
    /// </summary>
    public PlateMediator? plateMediator;
    public required CakeRecipeLoader cakeRecipeLoader;
    public required PlateForCake plateForCake;
    public required DecorationController decorationController;
    public bool columnInScene = true;
    public List<InteractiveMusicalColumn> column = [];

    /// <summary>Ready-made cakes, for a party without a saved one.</summary>
    public required List<Cake> debugCakes;

    BirthdayFamily family = null!;

    /// <summary>
    /// Filled in Awake and emptied in OnDestroy, so read it just between the two. Being static, it
    /// has room for one party at a time.
    /// </summary>
    public static CongratsPlayer BirthdayCharacter { get; private set; } = null!;
    public static List<CongratsPlayer> OtherCharacters { get; private set; } = [];

    /// <summary>The parent who carries the cake: the father, for a child who has only him.</summary>
    public static BirthdayParent BirthdayParentMother { get; private set; } = null!;

    public static BirthdayParent? BirthdayParentFather { get; private set; }
    public static Cake Cake { get; private set; } = null!;

    /// <summary>After the plates, places and ground that it uses have woken.</summary>
    public override int ExecutionOrder => 100;

    bool OnlyOneParent => family.BirthdayPerson.HasOnlyFather;

    protected override void Awake()
    {
        // Runs in Awake, which is why ExecutionOrder puts this component after the plates.
        plateMediator?.SetRandomMeals();
        ChooseChildren();
        PlaceChildren();
        PrepareCake();
        PlaceParents();
    }

    protected override void Start()
    {
        if (columnInScene)
            column.ForEach(speaker => speaker.CyclePlay());
        decorationController.LoadProgressOnScene();
    }

    protected override void OnDestroy() =>
        (BirthdayCharacter, OtherCharacters, BirthdayParentMother, BirthdayParentFather, Cake) = (null!, [], null!, null, null!);

    [Quack]
    void Construct(BirthdayFamily birthdayFamily) => family = birthdayFamily;

    void ChooseChildren()
    {
        BirthdayCharacter = family.ChildAmong(interactiveCharacters);
        OtherCharacters = family.FriendsComing(interactiveCharacters, countPlayersInScene);
    }

    void PlaceChildren()
    {
        BirthdayCharacter.Node.SetActive(true);
        BirthdayCharacter.InitPlayerInInteractivePlace(birthdayInteractivePlace);
        foreach (var (index, child) in OtherCharacters.Index())
        {
            child.Node.SetActive(true);
            // With 3 places and 4 friends, indexes 0 to 2 take the places, and index 3 takes point
            // 3 - 3 = 0 of the others.
            if (index < interactivePlaces.Count)
                child.InitPlayerInInteractivePlace(interactivePlaces[index]);
            else
                child.Node.Position = otherUnPlacesPoints[index - interactivePlaces.Count].Position;
        }
    }

    void PrepareCake()
    {
        // The saved cake comes first, and debugCakes serves when there is none. The static has to
        // be set before the candles are lit through it.
        Cake = cakeRecipeLoader.SavedCakeOrAnyOf(debugCakes);
        Cake.Candles.SetFireCandles();
        plateForCake.Node.SetActive(true);
        plateForCake.SetCakeOn(Cake);
    }

    void PlaceParents()
    {
        var adults = family.TakeAdults();
        // A lone father gets null here and is shown by the next line at the mother's point
        // instead. BirthdayParentMother is therefore set in either case, and TakeCake needs no
        // check.
        BirthdayParentFather = OnlyOneParent ? null : Show(adults.FatherName, initFatherPoint);
        BirthdayParentMother = Show(OnlyOneParent ? adults.FatherName : adults.MotherName, initMotherPoint);
        BirthdayParentMother.TakeCake(plateForCake);
    }

    BirthdayParent Show(Names name, Node point)
    {
        // Throws when no parent bears the name, so birthdayParents must hold every adult that the
        // family can send.
        var parent = birthdayParents.First(adult => adult.Character.Name == name);
        parent.Node.Position = point.Position;
        parent.Node.SetActive(true);
        // Turned toward this component's own node, so moving that node changes which way the
        // parents face.
        parent.Character.LookAt(Node.Position);
        return parent;
    }
}
