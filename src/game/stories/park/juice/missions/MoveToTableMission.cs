/*
 * Carries the basket and the camera over to the table in one sequence, and ends the mission when
 * it completes. Joined tweens run beside the one appended before them. With the defaults, the hop,
 * scaling and sideways pan run from 0.5 s to 1.7 s, then the zoom and the camera's rise or fall
 * until 2.7 s.
 */
namespace Stories.Childrens.Field.Juice.Missions;

/// <summary>The basket hops onto the table as the camera goes along, then the camera comes closer.</summary>
public sealed class MoveToTableMission : MissionBase
{
    const float JumpHeight = 2.3f;

    public required Basket basket;
    public float finalBasketScale = 1;
    public required Node basketPosition;
    public required Camera mainCamera;
    public required Node finalCameraPosition;
    public float finalCameraOrthoSize = 4;
    public float finalCameraYPosition = 0.8f;
    public float zoomTime = 1;
    public Ease cameraMovementEase = Ease.InOutSine;
    public float delay = 0.5f;
    public float transitionTime = 1.2f;

    protected override void Mission()
    {
        var camera = mainCamera.Node;
        var sequence = new Sequence();
        sequence.AppendInterval(delay);
        sequence.Append(basket.Node.TweenJump(basketPosition.Position, JumpHeight, 1, transitionTime));
        sequence.Join(basket.Node.TweenScale(finalBasketScale, transitionTime));
        // Only X is read from this node; the height comes from finalCameraYPosition during the
        // zoom.
        sequence.Join(camera.TweenMoveX(finalCameraPosition.X, transitionTime).SetEase(cameraMovementEase));
        sequence.Append(mainCamera.TweenSize(finalCameraOrthoSize, zoomTime));
        sequence.Join(camera.TweenMoveY(finalCameraYPosition, zoomTime));
        sequence.SetTarget(Node).OnComplete(End);
    }
}
