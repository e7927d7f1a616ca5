/*
 * Finds the card's button and rectangle on its own node, which must hold both.
 */
namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation;

/// <summary>The card of one location.</summary>
public sealed class LocationView : Component
{
    public NextSceneViewButton NextSceneButton => Node.Require<NextSceneViewButton>();
    public UiRect RectTransform => Node.Require<UiRect>();
}
