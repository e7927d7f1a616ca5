/*
 * Builds the cast and furniture of the party in a single call to Arrange, which returns them in
 * one CongratsInitialization. Child and Parent fit a figure with its party component, Seat and
 * Snacking make the places where children wait, and CakePlate makes the plate that the cake will
 * ride on. The two parents start at opposite sides, and the plate starts out inactive.
 */
using Bunting.Game.Metagame.Maps;
using Bunting.Game.Stories.Shared;
using Game.Scripts.Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.MealPlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;
using Game.Stories.CookingCake.Cakes;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>Who is at the party, and what they are doing before the cake comes.</summary>
sealed class PartyGuests(Stage stage, PartyGround ground, Location where)
{
    const float ParentsPace = 1.5f;

    static readonly Vec2 Buffet = (9.5, -5.2);

    /// <summary>
    /// Builds a new list on each read, so no two children share one.
    /// </summary>
    static List<CharacterState> Cheers => [CharacterState.Joy, CharacterState.IdleClappingFootball];

    /// <summary>A jump would take a grown-up's head out of the close-up.</summary>
    static List<CharacterState> Applause =>
        [CharacterState.IdleClappingFootball, CharacterState.ClappingLantern, CharacterState.RemoteEnd];

    public CongratsInitialization Arrange()
    {
        // The plates are made before the rest because the same list serves both the snacking place
        // and the plate mediator.
        var buffet = ground.Table(Buffet);
        buffet.LocalScale = Vec2.One * 0.8f;
        List<Plate> plates =
            [buffet.AddPlate(PlateType.Face, (0.8, 1.05)), buffet.AddPlate(PlateType.Front, (-0.8, 0.75), order: 2)];
        return new()
        {
            interactiveCharacters = [.. stage.Kids().Select(Child)],
            birthdayInteractivePlace = Seat((-5.6, -5.9)),
            interactivePlaces = [Seat((-8.1, -5.6)), Snacking(plates)],
            otherUnPlacesPoints = stage.Marks((-1.5, -1.7), (1.2, -1.9)),
            birthdayParents = [.. stage.Parents().Select(Parent)],
            initMotherPoint = stage.Point("Mother's start", (10.1, -2.3)),
            initFatherPoint = stage.Point("Father's start", (-10.1, -2.6)),
            plateMediator = stage.Plates(plates),
            cakeRecipeLoader = stage.Add(new CakeRecipeLoader()),
            debugCakes = Bakery.ReadyMade(),
            plateForCake = CakePlate(),
            decorationController = stage.DecorationStock(),
            column = ground.Columns,
        };
    }

    CongratsPlayer Child(Character figure)
    {
        if (stage.Family.IsBirthdayChild(figure))
            figure.InPartyHat();
        // The two actions answer to the kinds of place made below, Bench in Seat and Eat in
        // Snacking. A new kind of place needs its action added here too.
        var living = figure.SetGroundType(where.Ground).Living(new InteractiveActionBench(), new InteractiveActionEat());
        return figure.Add(new CongratsPlayer { interactiveCharacter = living, happyReactions = Cheers });
    }

    /// <summary>
    /// The scale of 0.3 and angle of 0 replace the component's own 0.2 and 22, so the plate lies
    /// level in the hands.
    /// </summary>
    BirthdayParent Parent(Character figure)
    {
        figure.SetGroundType(where.Ground).SetMoveSpeed(ParentsPace).Add(new DepthByHeight());
        var hands = figure.OnBone("Tray", flipping: true);
        return figure.Add(new BirthdayParent
        {
            character = figure,
            takePoint = hands.AddChild("Take point", (0.55, 0)),
            cakeScale = 0.3f,
            rotateCake = 0,
            happyReactions = Applause,
        });
    }

    /// <summary>
    /// The pouffe is set slightly off the place itself: a seat at (-5.6, -5.9) has its pouffe at
    /// (-5.7, -5.85).
    /// </summary>
    InteractivePlace Seat(Vec2 at)
    {
        ground.Furniture(ground.Picture("pouffe"), at + (-0.1, 0.05));
        return stage.Place(InteractActionName.Bench, at, Direction.Right, stage.Mark(at));
    }

    InteractivePlace Snacking(List<Plate> plates)
    {
        var hand = stage.Point("Snack in hand", Buffet);
        var snack = hand.Add(new InteractiveMeal { boneFollowerController = BoneFollowerController.AddTo(hand) });
        // The child stands beside the buffet, at (7.2, -5.7), while the snack's own point is at
        // the buffet. The snack comes first in the list, ahead of the plates.
        return stage.Place(InteractActionName.Eat, Buffet + (-2.3, -0.5), Direction.Right, [snack, .. plates]);
    }

    PlateForCake CakePlate()
    {
        // One order below the cake, so that the cake is drawn over its plate.
        var plate = stage.Sprite("party_boat/cake/plate", order: CakeTemplate.Order - 1);
        // The plate's own node is the resting point, so the cake becomes its child and follows it
        // from the hands to the table.
        return plate.Add(new PlateForCake { pointForCake = plate.Node, cakeScale = 1 }).Inactive();
    }
}
