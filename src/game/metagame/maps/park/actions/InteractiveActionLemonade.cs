/*
 * Has a child fetch the cup and drink, while the juice machine shakes. The first run puffs dust
 * over the cup, waits half a second, ties the cup to the hand and drinks; once a drink has ended,
 * later runs go straight to Drink. StopLogic ends that by returning the cup and letting the
 * machine's shake run out.
 */
using Game.Scripts.Additions.Utils;
using Stories.Children.Beach.SandCastle;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.LemonadePlace;

/// <summary>Takes the cup from the juice machine, and drinks from it for as long as the child stays.</summary>
public sealed class InteractiveActionLemonade : InteractiveActionBase
{
    const float DelayOfFetch = 0.5f;
    const float AngleOfRotateCup = 45;
    const float DurationOfRotateCup = 2;

    JuiceMachine juiceMachine = null!;
    Lemonade lemonade = null!;
    DustParticles dust = null!;

    public InteractiveActionLemonade() => actionName = InteractActionName.Juice;

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        Direction = placeDirection;
        juiceMachine = Prop<JuiceMachine>(objectsOnPlace);
        lemonade = Prop<Lemonade>(objectsOnPlace);
        dust = Prop<DustParticles>(objectsOnPlace);
        juiceMachine.StartShaking();
        // Here IsAvailable means that the cup is already in the child's hand.
        if (IsAvailable)
        {
            Drink();
            return;
        }
        // Play turns the child only when the drinking begins, so it is turned here for the wait
        // before that.
        Person.SetDirection(Direction);
        dust.PlayParticles(lemonade.Node);
        After(DelayOfFetch, Fetch);
    }

    public override void StopLogic()
    {
        IsAvailable = false;
        lemonade.StopFollow();
        lemonade.RotateLemonade(0, 0);
        juiceMachine.StopShaking();
    }

    protected override void ActionComplete()
    {
        // Set before the event is raised, so that a run started by a listener already finds the
        // cup in hand.
        IsAvailable = true;
        base.ActionComplete();
    }

    void Fetch()
    {
        lemonade.StartFollow(Person.SkeletonAnimation, CharacterFollowBones.Cup);
        dust.PlayParticles(lemonade.Node);
        Drink();
    }

    void Drink()
    {
        // Tilts to 45 degrees in two seconds and back in two more, four in all.
        lemonade.RotateLemonade(AngleOfRotateCup, DurationOfRotateCup, () => lemonade.RotateLemonade(0, DurationOfRotateCup));
        Play(CharacterState.DrinkingLemonade, ActionComplete);
    }
}
