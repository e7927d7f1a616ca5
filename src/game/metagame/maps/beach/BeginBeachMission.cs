/*
 * Takes the children named for this visit, sets them on the spawn positions and then has the
 * progress state checked. Construct fills in the names, so it has to run before Mission; until
 * then the list is empty.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>Brings the children on to the beach and opens it.</summary>
public sealed class BeginBeachMission : BeginMapMission
{
    public required InteractivityController interactivityController;
    public required int countOfCharacters;
    public required List<Node> positionsOfSpawn;
    public int sortingOrder = Cast.Order;

    List<Names> birthdayCharacters = [];

    protected override void Mission()
    {
        var children = CharacterContainer.TakeCharacters(birthdayCharacters);
        interactivityController.InitCharactersOnHoliday(children).SpawnOnPositions(positionsOfSpawn);
        // On a return the children go straight to their places; otherwise they make their way
        // there, and only then are the objects activated from here.
        if (IsReturn)
        {
            interactivityController.SpawnOnStartPlaces();
            CharacterContainer.SetSortingOrder(sortingOrder);
        }
        else
        {
            interactivityController.MoveToStartPlaces();
            interactivityController.ActivateAllObjects();
        }
        CheckProgressState();
    }

    [Quack]
    void Construct(BirthdayFamily birthdayFamily) =>
        birthdayCharacters = birthdayFamily.InitializeKidsCharactersOnScene(countOfCharacters);
}
