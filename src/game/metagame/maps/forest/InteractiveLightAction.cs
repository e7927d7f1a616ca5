using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>Steps up to something dark and shines a torch into it, until taken away.</summary>
public sealed class InteractiveLightAction : InteractiveActionBase
{
    public InteractiveLightAction() => actionName = InteractActionName.Flashlight;

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        Direction = placeDirection;
        ActionCharacter.NavMoveTo(Prop<Point>(objectsOnPlace).Position, UnlessStopped(() => Play(CharacterState.ShineAFlashlight)));
    }

    public override void StopLogic()
    {
    }
}
