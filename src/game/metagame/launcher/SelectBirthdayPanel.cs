/*
 * Ticks the current birthday child's toggle in Start, then passes later choices to BirthdayFamily
 * until it is disabled.
 */
namespace DebugScene;

/// <summary>Sets the birthday child, without beginning a new birthday.</summary>
public sealed class SelectBirthdayPanel : Component
{
    public required List<CharacterNameToggle> selectBirthdayCharacters;

    BirthdayFamily family = null!;

    [Quack]
    public void Construct(BirthdayFamily family) => this.family = family;

    protected override void Start()
    {
        // Done before subscribing, so that this first tick isn't passed back to the family as a
        // choice; without a matching toggle nothing is ticked.
        selectBirthdayCharacters.Find(child => child.Name == family.BirthdayPerson)?.Toggle.IsOn = true;
        selectBirthdayCharacters.ForEach(child => child.OnBirthdaySelected += family.SetBirthdayPerson);
    }

    protected override void OnDisable() =>
        selectBirthdayCharacters.ForEach(child => child.OnBirthdaySelected -= family.SetBirthdayPerson);
}
