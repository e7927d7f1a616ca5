/*
 * Logic plays the hiding sound and starts the head-in-body animation, passing SetIdleAnimation
 * along as a callback, because calling it here would ask for the idle pose before the hiding had
 * shown.
 */
using Bunting.Game.Metagame.Turtles;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;

namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>A turtle that hides in its shell when it is pressed.</summary>
public sealed class InteractiveTurtle : InteractiveObjectBase
{
    public required TurtleAnimations turtleAnimations;

    BeachMapSoundManager soundManager = null!;

    public override void Logic()
    {
        soundManager.PlayTurtleHide();
        turtleAnimations.SetHeadInBodyAnimation(turtleAnimations.SetIdleAnimation);
    }

    [Quack]
    void Construct(BeachMapSoundManager sounds) => soundManager = sounds;
}
