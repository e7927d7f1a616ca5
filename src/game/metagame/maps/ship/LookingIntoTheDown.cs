/*
 * Plays the LookingIntoTheDown pose at places registered under the action name
 * LookingIntoTheTelescope.
 */
namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>Peers over the rail.</summary>
public sealed class LookingIntoTheDown : PoseAtPointAction
{
    public LookingIntoTheDown() : base(CharacterState.LookingIntoTheDown) =>
        actionName = InteractActionName.LookingIntoTheTelescope;
}
