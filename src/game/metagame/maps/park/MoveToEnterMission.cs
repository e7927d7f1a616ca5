/*
 * Flies the camera along a curve on a first visit, shows the begin button on arrival and ends when
 * it is clicked. A return skips all this and ends at once. OnDisable takes the click handler off,
 * which does nothing if the return left it unattached.
 */
using Bunting.Game.Foundation.Curves;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission.MapPark;

/// <summary>On a first visit, flies the camera round the park and waits for the begin button.</summary>
public sealed class MoveToEnterMission : MapMission
{
    const float DelayOfSorting = 0.5f;

    public required PlateMediator plateMediator;
    public required UIMediator uiMediator;
    public required BezierCurve positionsToMove;
    public Ease functionMove = Ease.Linear;
    public required float targetOrthoSize;

    /// <summary>The share of the curve flown in a second.</summary>
    public required float cameraSpeed;

    public int sortingOrder = Cast.Order;
    public bool isChangeSortingOrder;

    protected override void Mission()
    {
        if (IsReturn)
        {
            End();
            return;
        }
        plateMediator.HidePanel();
        uiMediator.UIButtonBeginUI.OnButtonClicked += MissionComplete;
        // The button is shown only from the arrival callback, which is set before the flight
        // starts, so the child cannot begin halfway round.
        CameraController.OnMoveComplete(() => uiMediator.UIButtonBeginUI.ShowHide(true))
            .MoveToPath(positionsToMove, targetOrthoSize, cameraSpeed, functionMove);
    }

    protected override void OnDisable() => uiMediator.UIButtonBeginUI.OnButtonClicked -= MissionComplete;

    void MissionComplete()
    {
        uiMediator.UIButtonBeginUI.ShowHide(false);
        // The new order is set half a second later, after End below has already been called. The
        // flag is off unless a scene sets it, and the park leaves it off.
        if (isChangeSortingOrder)
            this.AfterRealSeconds(DelayOfSorting, () => CharacterContainer.SetSortingOrder(sortingOrder));
        End();
    }
}
