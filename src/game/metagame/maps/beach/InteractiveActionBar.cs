/*
 * Gives a child a cup picked at random from the props of its place and plays one drink for each
 * call of StartLogic. IsAvailable carries the state between calls: ActionComplete sets it, so the
 * next StartLogic keeps the cup in hand, and StopLogic clears it, so the one after picks afresh.
 */
using Game.Scripts.Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.LemonadePlace;

namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>Takes one of the kiosk's cups, and drinks from it for as long as the child stays.</summary>
public sealed class InteractiveActionBar : InteractiveActionBase
{
    const float AngleOfRotateCup = 45;
    const float DurationOfRotateCup = 2;

    BeachMapSoundManager soundManager = null!;
    Lemonade currentLemonade = null!;

    public InteractiveActionBar() => actionName = InteractActionName.Bar;

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        Direction = placeDirection;
        if (!IsAvailable)
        {
            Person.SetDirection(Direction);
            currentLemonade = Rng.Pick(GetListOfType<Lemonade>(objectsOnPlace));
            currentLemonade.StartFollow(Person.SkeletonAnimation, CharacterFollowBones.Cup);
        }
        Drink(currentLemonade);
    }

    public override void StopLogic()
    {
        IsAvailable = false;
        currentLemonade.StopFollow();
        // A stop can come in mid-tilt, so the cup is levelled with a duration of zero.
        currentLemonade.RotateLemonade(0, 0);
    }

    protected override void ActionComplete()
    {
        IsAvailable = true;
        base.ActionComplete();
    }

    [Quack]
    void Construct(BeachMapSoundManager sounds) => soundManager = sounds;

    void Drink(Lemonade cup)
    {
        // The number behind Direction gives the tilt its side: a value of -1 makes it -45.
        var tilt = AngleOfRotateCup * (int)Direction;
        cup.RotateLemonade(tilt, DurationOfRotateCup, () => cup.RotateLemonade(0, DurationOfRotateCup));
        soundManager.PlayBarJuice();
        Play(CharacterState.DrinkingLemonade, ActionComplete);
    }
}
