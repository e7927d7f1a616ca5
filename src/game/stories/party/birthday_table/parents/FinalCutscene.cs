/*
 * Runs the closing scene as a routine: the parents set off, the child follows after a head start,
 * and the camera moves once the child has stopped. The caller's callback fires when that camera
 * move completes, which is how MissionFinalCutScene comes to its end.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Stories.Childrens.Congrats;

/// <summary>The parents and the birthday child meet in front of the table, and the camera closes in on them.</summary>
sealed class FinalCutscene : Component
{
    const float ParentsHeadStart = 1.5f;
    const float CloseUp = 3;

    public required CameraController cameraController;
    public required InteractiveCharacter character;
    public required Character[] parents;
    public required Point cameraPosition;
    public required Point characterPosition;
    public required Point[] parentsPositions;

    public void StartCutscene(Action callback) => StartRoutine(Play(callback));

    IEnumerator<Wait> Play(Action callback)
    {
        // Zip stops at the shorter array, so a parent without a matching spot is not moved.
        foreach (var (parent, spot) in parents.Zip(parentsPositions))
            parent.MoveTo(spot.Position);
        yield return Wait.Seconds(ParentsHeadStart);

        character.NavMoveTo(characterPosition.Position);
        character.OrderChanger.SetStartSortingOrder();
        // Only the child's state is watched here; the parents' arrival is not waited for.
        yield return Wait.Until(() => character.Person.State is not (CharacterState.Run or CharacterState.Walk));

        character.Person.SetDirection(Direction.Left);
        cameraController.MoveTo(cameraPosition.Position, CloseUp).OnMoveComplete(callback);
    }
}
