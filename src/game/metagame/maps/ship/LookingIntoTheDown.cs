using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>Steps up to the rail and peers over it, until taken away.</summary>
public sealed class LookingIntoTheDown : InteractiveActionBase
{
    public LookingIntoTheDown() => actionName = InteractActionName.LookingIntoTheTelescope;

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        Direction = placeDirection;
        ActionCharacter.NavMoveTo(Prop<Point>(objectsOnPlace).Position, UnlessStopped(() => Play(CharacterState.LookingIntoTheDown)));
    }

    public override void StopLogic()
    {
    }
}
