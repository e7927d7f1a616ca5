namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>Shines a torch into something dark.</summary>
public sealed class InteractiveLightAction : PoseAtPointAction
{
    public InteractiveLightAction() : base(CharacterState.ShineAFlashlight) => actionName = InteractActionName.Flashlight;
}
