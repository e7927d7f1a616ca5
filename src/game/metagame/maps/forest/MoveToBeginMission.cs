using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>On a first visit, follows the children into the clearing. Either way the trail behind them is closed.</summary>
public sealed class MoveToBeginMission : FlightMission
{
    const float RestAfterFlight = 2;

    public required WalkableArea surface2d;
    public required Collider blockArea;
    public required Vec2 blockAreaPosition;
    public required SpriteRenderer backGround;

    protected override void Mission()
    {
        blockArea.Node.Position = blockAreaPosition;
        if (IsReturn)
        {
            CameraController.SetPosition(positionsToMove[^1].Position, SizeAcross(backGround));
            surface2d.Rebuild();
        }
        else
        {
            this.AfterRealSeconds(2 * cameraSpeed, surface2d.Rebuild);
        }
        Fly(SizeAcross(backGround), () => this.AfterRealSeconds(RestAfterFlight, End));
    }
}
