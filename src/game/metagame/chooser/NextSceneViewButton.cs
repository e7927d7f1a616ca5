/*
 * Turns a click into an event that carries the card's view, from which ChooseLocationMediator
 * reads the scene to load.
 */
namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation;

/// <summary>Reports a tap on a location's card.</summary>
public sealed class NextSceneViewButton : Component, IPointerClickHandler
{
    public required Scenes sceneName;
    public required LocationView locationView;

    public event Action<LocationView>? OnSceneSelected;

    public Scenes SceneName => sceneName;

    public void OnPointerClick(PointerEvent pointer) => OnSceneSelected?.Invoke(locationView);
}
