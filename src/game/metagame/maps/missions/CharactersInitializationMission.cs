/*
 * Takes the visit's children from the container, stands them on the start marks facing the middle
 * of the map, and ends in the same call. Construct has to run before Mission, because it fills the
 * list of names that Mission takes.
 */
using Bunting.Game.Metagame.Maps;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;

/// <summary>Picks the children of this visit and stands them at their starting marks.</summary>
public sealed class CharactersInitializationMission : MapMission
{
    public required InteractivityController interactivityController;
    /// <summary>
    /// Change it together with startPositions: the park asks for 5 children and gives five marks.
    /// </summary>
    public required int countCharactersOnScene;
    public required List<Node> startPositions;

    List<Names> charactersNames = [];

    protected override void Mission()
    {
        var children = CharacterContainer.TakeCharacters(charactersNames);
        interactivityController.InitCharactersOnHoliday(children).SpawnOnPositions(startPositions);
        children.ForEach(child => child.Person.LookAt(MapKit.View.Center));
        End();
    }

    [Quack]
    void Construct(BirthdayFamily birthdayFamily) =>
        charactersNames = birthdayFamily.InitializeKidsCharactersOnScene(countCharactersOnScene);
}
