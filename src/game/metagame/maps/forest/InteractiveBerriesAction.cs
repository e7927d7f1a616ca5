using Game.Scripts.Additions.Utils;
using Stories.Childrens.Field.Berries;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>
/// Picks a berry from beside the bush, reaching in for it, and eats it. A bush that has been picked bare grows new ones.
/// </summary>
public sealed class InteractiveBerriesAction : InteractiveActionBase
{
    static readonly CharacterState[] PickAndEat = [CharacterState.TakeBerriesWithBasket, CharacterState.EatBerriesWithBasket];

    ActionBerry? currentBerry;
    BerryReach hand = null!;

    public InteractiveBerriesAction() => actionName = InteractActionName.Berries;

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        var bush = Prop<Bush>(objectsOnPlace);
        if (bush.IsEmpty)
            bush.ActivateBerries(Rng.Pick(bush.BerriesTypes));
        var berry = currentBerry ??= (ActionBerry)bush.PopBerry();
        var (spot, facing) = bush.PickingSpot(berry, Person.offsetToTakeItemWithHand);
        Person.MoveTo(spot, UnlessStopped(() => Pick(berry, facing)));
    }

    public override void StopLogic()
    {
        hand.LetGo();
        currentBerry?.StopFollowing();
        currentBerry?.SetActive(false);
        currentBerry = null;
    }

    protected override void Start()
    {
        hand = Person.Node.Require<BerryReach>();
        var rig = Person.SkeletonAnimation;

        // The berry leaves the twig when the hand closes on it, and goes when it reaches the mouth.
        rig.On("ActivateBerry", () => currentBerry?.StartFollowing(rig, CharacterFollowBones.Cake));
        rig.On("DeactivateBerry", () => currentBerry?.SetActive(false));
    }

    void Pick(ActionBerry berry, Direction facing)
    {
        Direction = facing;
        hand.ReachFor(berry.Node);
        Person.SetAnimations(PickAndEat, UnlessStopped(() =>
        {
            Person.SetAnimation(CharacterState.Idle);
            StopLogic();
            ActionComplete();
        })).SetDirection(facing);
    }
}
