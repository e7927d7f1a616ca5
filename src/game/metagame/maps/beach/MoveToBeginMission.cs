using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>On a first visit, flies along the beach until all of it is in view.</summary>
public sealed class MoveToBeginMission : FlightMission
{
    public required SpriteRenderer spriteRenderer;

    protected override void Mission() => Fly(SizeAcross(spriteRenderer), End);
}
