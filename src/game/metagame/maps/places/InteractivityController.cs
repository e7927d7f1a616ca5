/*
 * Touch is switched off in Awake and stays off until MoveToStartPlaces or SpawnOnStartPlaces has
 * put the paired children on their places. Both then end in ComeAlive, which switches touch on and
 * starts listening for idle time. InitCharactersOnHoliday replaces the children and the pairs, so
 * it has to run before either of them.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>
/// Brings a map to life: sends the children to their places, and moves one on whenever nobody touches the screen.
/// </summary>
public sealed class InteractivityController : Component
{
    public List<CharacterPlace> characterPlaces = [];
    public List<InteractivePlace> interactivePlaces = [];
    public List<InteractiveObjectBase> interactiveObjects = [];

    /// <summary>Without one the children stay where they are put.</summary>
    public TouchActivity? touchActivity;

    IReadOnlyList<InteractiveCharacter> interactiveCharacters = [];

    /// <summary>Pairs the children with the places in order. Any that are left over begin without one.</summary>
    public InteractivityController InitCharactersOnHoliday(IReadOnlyList<InteractiveCharacter> characters)
    {
        interactiveCharacters = characters;
        // Zip stops at the shorter list: five children and three places give three pairs. The
        // other two are still in interactiveCharacters, so they can be touched and ManagePosition
        // may send them to a place later.
        characterPlaces = [.. characters.Zip(interactivePlaces, (character, place) => new CharacterPlace(character, place))];
        return this;
    }

    public void MoveToStartPlaces()
    {
        characterPlaces.ForEach(pair => pair.TakePlace());
        ComeAlive();
    }

    public void SpawnOnStartPlaces()
    {
        foreach (var pair in characterPlaces)
        {
            // The agent sets a child on the nearest ground when it is enabled, so it is off during
            // the jump.
            pair.CharacterInteractive.DisableNavMeshAgent();
            pair.SpawnAndTakePlace();
            pair.CharacterInteractive.EnableNavMeshAgent();
        }
        ComeAlive();
    }

    public void SpawnOnPositions(IEnumerable<Node> positions)
    {
        foreach (var (pair, position) in characterPlaces.Zip(positions))
            pair.CharacterInteractive.Node.Position = position.Position;
    }

    public void MoveToPositions(IEnumerable<Node> positions)
    {
        // Goes through the character itself, not NavMoveTo, so no path round obstacles is planned.
        foreach (var (pair, position) in characterPlaces.Zip(positions))
            pair.CharacterInteractive.Person.MoveTo(position.Position);
    }

    public void ActivateAllObjects() => interactiveObjects.ForEach(thing => thing.Logic());

    protected override void Awake() => SetInteractable(false);

    protected override void OnDisable() => touchActivity?.OnNonActivity -= ManagePosition;

    [Quack]
    void Construct(CharacterContainer characterContainer) => interactiveCharacters = characterContainer.Characters;

    void ComeAlive()
    {
        SetInteractable(true);
        // Each call adds a subscription and OnDisable takes off one, so bring the map to life
        // once.
        touchActivity?.OnNonActivity += ManagePosition;
    }

    void SetInteractable(bool interactable)
    {
        foreach (var character in interactiveCharacters)
            character.SetInteractable(interactable);
        interactiveObjects.ForEach(thing => thing.SetInteractable(interactable));
    }

    void ManagePosition()
    {
        if (interactiveCharacters.Count == 0 || interactivePlaces.Count == 0)
            return;
        // The two picks are independent, so a place may be taken already; if its occupant is the
        // very child picked, this turn passes without a move.
        var (character, place) = (Rng.Pick(interactiveCharacters), Rng.Pick(interactivePlaces));
        if (place.Occupant != character)
            new ChangerPlace().SetCharacters(character).SetPositions(place).SwapPosition();
    }
}
