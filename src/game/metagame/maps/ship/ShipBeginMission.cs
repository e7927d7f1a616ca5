/*
 * Adds no step of its own: the inherited CheckProgressState does the opening.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>Opens the ship.</summary>
public sealed class ShipBeginMission : BeginMapMission
{
    protected override void Mission() => CheckProgressState();
}
