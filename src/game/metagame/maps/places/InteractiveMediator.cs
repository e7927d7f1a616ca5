/*
 * Hides the places at the start, then lets the children's events drive them: a press on a child
 * shows them, its release hides them. Construct has to have supplied the container before Start
 * reads it. Each place kills its running tween when a new call comes, so a quick press and release
 * still ends hidden.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>Shows the places' markers for as long as a child is held.</summary>
public sealed class InteractiveMediator : Component
{
    const float ShowHideTime = 1.5f;

    public List<InteractivePlace> interactivePlaces = [];

    CharacterContainer characterContainer = null!;

    protected override void Start()
    {
        // Zero duration, so that the places are not seen shrinking as the scene opens.
        ShowHide(false, 0);
        foreach (var character in characterContainer.Characters)
        {
            character.OnCharacterSelected += ShowPlaces;
            character.OnCharacterUnSelected += HidePlaces;
        }
    }

    protected override void OnDisable()
    {
        foreach (var character in characterContainer.Characters)
        {
            character.OnCharacterSelected -= ShowPlaces;
            character.OnCharacterUnSelected -= HidePlaces;
        }
    }

    [Quack]
    void Construct(CharacterContainer container) => characterContainer = container;

    void ShowPlaces(InteractiveCharacter held) => ShowHide(true, ShowHideTime);

    void HidePlaces(InteractiveCharacter released) => ShowHide(false, ShowHideTime);

    void ShowHide(bool isActive, float duration) => interactivePlaces.ForEach(place => place.ShowHide(isActive, duration));
}
