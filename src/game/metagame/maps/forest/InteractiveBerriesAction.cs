using Game.Scripts.Additions.Utils;
using Stories.Childrens.Field.Berries;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>Picks a berry and eats it. A bush that has been picked bare grows new ones.</summary>
public sealed class InteractiveBerriesAction : InteractiveActionBase
{
    ActionBerry? currentBerry;

    public InteractiveBerriesAction() => actionName = InteractActionName.Berries;

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        var bush = Prop<Bush>(objectsOnPlace);
        if (bush.IsEmpty)
            bush.ActivateBerries(Rng.Pick(bush.BerriesTypes));
        var berry = currentBerry ??= (ActionBerry)bush.PopBerry();
        Person.MoveToTargetWithOffset(berry.Node.Position, UnlessStopped(() => Eat(berry)));
    }

    public override void StopLogic()
    {
        currentBerry?.StopFollowing();
        currentBerry?.SetActive(false);
        currentBerry = null;
    }

    // The berry goes when it reaches the mouth, not when the hand comes down again.
    protected override void Start() => Person.SkeletonAnimation.On("DeactivateBerry", () => currentBerry?.SetActive(false));

    void Eat(ActionBerry berry)
    {
        berry.StartFollowing(Person.SkeletonAnimation, CharacterFollowBones.Cake);
        Play(CharacterState.EatBerriesWithBasket, () =>
        {
            Person.SetAnimation(CharacterState.Idle);
            StopLogic();
            ActionComplete();
        });
    }
}
