/*
 * Casts the giveaways scene from the birthday family and sets it up in two stages. Awake chooses
 * the birthday child and the guests, places them and publishes them in static properties, which
 * the scene's finale and the hints read. Start then loads the decorations and fills the boxes,
 * which needs the services that Construct received and passed on.
 */
using Game.Scripts.Game.Stories.Childrens.Giveaways.Kids;
using Stories.Childrens.Field.CreatingGift;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MissionSequence;

/// <summary>Picks and places the children, then hangs the decorations and fills the boxes.</summary>
public sealed class Initialization : Component
{
    const float BirthdayMoveSpeed = 20;

    public required Node birthdayPositions;
    public required List<OtherGiftRicipien> otherPositions;
    public required List<GiftRecipientCharacter> characters;

    BirthdayFamily family = null!;
    GiftBoxesManager boxes = null!;
    DecorationController decorations = null!;

    /// <summary>
    /// Static, so there is one cast at a time: a new scene's Awake replaces it, and OnDestroy
    /// clears it.
    /// </summary>
    public static GiftRecipientCharacter BirthdayCharacter { get; private set; } = null!;
    public static List<GiftRecipientCharacter> OtherCharacters { get; private set; } = [];

    [Quack]
    void Construct(
        BirthdayFamily family, GiftBoxesManager boxes, GiftController gifts, GiftLoader loader, DecorationController decorations)
    {
        (this.family, this.boxes, this.decorations) = (family, boxes, decorations);
        // Hands the manager its toys and loader here, since its own Awake passes that loader on to
        // the boxes.
        boxes.Construct(gifts, loader);
    }

    protected override void Awake()
    {
        BirthdayCharacter = family.ChildAmong(characters);
        Place(BirthdayCharacter, birthdayPositions.LocalPosition);
        BirthdayCharacter.Character.SetMoveSpeed(BirthdayMoveSpeed);

        OtherCharacters = family.FriendsComing(characters, otherPositions.Count + 1);
        foreach (var guest in OtherCharacters)
        {
            Place(guest, TakeFreePlace());
            guest.LookAtBirthdayPerson();
        }
    }

    protected override void Start()
    {
        decorations.LoadProgressOnScene();
        // The main box goes first, because its step also makes the list of toys from which the
        // other boxes draw.
        boxes.InitMainGiftBox().InitOtherGiftBoxes();
    }

    // The children would otherwise keep the whole scene in memory until the next birthday ends.
    protected override void OnDestroy()
    {
        // Clears the cast only if it is still this scene's own. If another scene has already set
        // its children, they are left alone.
        if (characters.Contains(BirthdayCharacter))
            (BirthdayCharacter, OtherCharacters) = (null!, []);
    }

    /// <summary>
    /// The depth is set to the height, so a child at -3.7 gets another depth than one at -3.1.
    /// </summary>
    static void Place(GiftRecipientCharacter kid, Vec2 at)
    {
        (kid.Node.LocalPosition, kid.Node.Z) = (at, at.Y);
        kid.Node.SetActive(true);
    }

    /// <summary>
    /// Takes the free places in list order and marks each as occupied, so no two guests share one.
    /// A guest for whom none is left stands at zero.
    /// </summary>
    Vec2 TakeFreePlace()
    {
        var place = otherPositions.Find(place => !place.Occupated);
        if (place == null)
            return Vec2.Zero;
        place.Occupated = true;
        return place.Node.LocalPosition;
    }
}
