/*
 * Fills the bushes, begins the close-up, brings the children in and ends the mission. Construct
 * has to run before Mission, as it supplies the controller and the names, and countOfCharacters
 * must be set before Construct, which reads it.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;
using Stories.Childrens.Field.Berries;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>Fills the bushes and brings the children into the forest.</summary>
public sealed class InitializeForestMission : CloseUpMission
{
    public required List<Bush> bushes;
    public required int countOfCharacters;
    public required List<Node> positionsToSpawn;

    InteractivityController interactivityController = null!;
    List<Names> charactersNames = [];

    protected override void Mission()
    {
        var kinds = bushes[0].BerriesTypes;
        // Each bush gets a pick of its own, but from the first bush's kinds, so the list needs at
        // least one bush.
        bushes.ForEach(bush => bush.ActivateBerries(Rng.Pick(kinds)));
        BeginVisitCloseUp();
        var children = CharacterContainer.TakeCharacters(charactersNames);
        interactivityController.InitCharactersOnHoliday(children).SpawnOnPositions(positionsToSpawn);
        if (IsReturn)
            interactivityController.SpawnOnStartPlaces();
        else
            interactivityController.MoveToStartPlaces();
        End();
    }

    [Quack]
    void Construct(InteractivityController interactivity, BirthdayFamily birthdayFamily) =>
        (interactivityController, charactersNames) =
            (interactivity, birthdayFamily.InitializeKidsCharactersOnScene(countOfCharacters));
}
