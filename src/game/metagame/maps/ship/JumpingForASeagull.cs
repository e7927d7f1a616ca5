/*
 * StartLogic walks the character to the place's Point and plays a random cheer on arrival; when
 * that ends, KeepCheering goes on picking cheers until StopLogic.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>Runs up to the seagull and cheers at it, until taken away.</summary>
public sealed class JumpingForASeagull : InteractiveActionBase
{
    const float TimeBetweenCheers = 3.5f;

    static readonly CharacterState[] Cheers = [CharacterState.SuperCatPose, CharacterState.Joy];

    public JumpingForASeagull() => actionName = InteractActionName.JumpingForASeagull;

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        Direction = placeDirection;
        var spot = Prop<Point>(objectsOnPlace).Position;
        ActionCharacter.NavMoveTo(spot, UnlessStopped(() => Play(Rng.Pick(Cheers), KeepCheering)));
    }

    public override void StopLogic() => StopAllRoutines();

    /// <summary>
    /// Each pick is independent, so the same cheer may come twice running. The repetition has no
    /// end of its own.
    /// </summary>
    void KeepCheering() => this.RepeatingCall(0, TimeBetweenCheers, () => Person.SetAnimation(Rng.Pick(Cheers)));
}
