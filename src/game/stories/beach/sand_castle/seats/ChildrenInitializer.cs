/*
 * Asks the family for the names of the children present, then seats the controller matching each
 * name at the place of the same index. The family must be injected through Construct before
 * InitializeCharacters runs.
 */
namespace Stories.Children.Beach.SandCastle;

/// <summary>Seats the birthday child and as many friends as there are places round the castle.</summary>
public sealed class ChildrenInitializer : Component
{
    public required List<CharacterController> allChildren;
    public required List<CharacterPosition> place;

    readonly List<CharacterController> childrenOnScene = [];
    BirthdayFamily family = null!;

    public IReadOnlyList<CharacterController> ChildrenOnScene => childrenOnScene;

    public void InitializeCharacters()
    {
        var names = family.InitializeKidsCharactersOnScene(place.Count);
        // Stops at the shorter list, so spare places stay empty.
        for (var i = 0; i < names.Count && i < place.Count; i++)
        {
            // First throws if no controller bears the name.
            var child = allChildren.First(kid => kid.Name == names[i]);
            child.Sit(place[i]);
            childrenOnScene.Add(child);
        }
    }

    [Quack]
    void Construct(BirthdayFamily birthdayFamily) => family = birthdayFamily;
}
