/*
 * Keeps the scene's children in a fixed order, finds them by name and sets the sorting order of
 * all at once.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

/// <summary>Every child that a scene could show.</summary>
public sealed class CharacterContainer : Component
{
    public List<InteractiveCharacter> characters = [];

    public IReadOnlyList<InteractiveCharacter> Characters => characters;

    public InteractiveCharacter? TakeCharacter(Names name) => characters.Find(character => character.Person.Name == name);

    /// <summary>
    /// Follows the order of the names given and leaves out any without a child here.
    /// </summary>
    public List<InteractiveCharacter> TakeCharacters(IEnumerable<Names> names) =>
        [.. names.Select(TakeCharacter).OfType<InteractiveCharacter>()];

    public void SetSortingOrder(int order) => characters.ForEach(character => character.OrderChanger.SetNumbOfGroup(order));
}
