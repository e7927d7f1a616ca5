/*
 * Puts the park's children in their places, then moves the camera to the whole map and lets
 * CheckProgressState show the buttons on arrival. A return sets the table and the children
 * straight into place, while a first visit sends the children there from where they stand.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

/// <summary>Opens the park: the children take their places, and the camera draws back to show it all.</summary>
public sealed class BeginMission : BeginMapMission
{
    public required PlateMediator plateMediator;
    public required InteractivityController interactivityController;
    public required SpriteRenderer background;
    public int sortingOrder = Cast.Order;

    protected override void Mission()
    {
        if (IsReturn)
        {
            Decorations.LoadProgressOnScene();
            plateMediator.ServeAsLaid();
            interactivityController.SpawnOnStartPlaces();
            CharacterContainer.SetSortingOrder(sortingOrder);
        }
        else
        {
            interactivityController.MoveToStartPlaces();
            interactivityController.ActivateAllObjects();
        }
        // The background is as wide as the map's view, so fitting it from side to side shows the
        // full width.
        CameraController.OnMoveComplete(CheckProgressState).MoveTo(Vec2.Zero, SizeAcross(background));
    }
}
