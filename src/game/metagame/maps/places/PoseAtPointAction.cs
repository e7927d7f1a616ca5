namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>Steps up to the place's <see cref="Point"/> and stays in one looping state until taken away.</summary>
public abstract class PoseAtPointAction(CharacterState pose) : InteractiveActionBase
{
    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        Direction = placeDirection;
        ActionCharacter.NavMoveTo(Prop<Point>(objectsOnPlace).Position, UnlessStopped(() => Play(pose)));
    }

    public override void StopLogic()
    {
    }
}
