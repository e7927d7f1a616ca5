/*
 * Builds the row by copying one template icon into the container for each sprite handed in.
 */
namespace Stories.Childrens.Field.Catch_up;

/// <summary>The row of icons of the children still to catch.</summary>
public sealed class TargetCharactersUIScrollView : Component
{
    public required TargetCharacterUiElement elementPrefab;
    public required Node container;

    public TargetCharacterUiElement InitTarget(Sprite sprite)
    {
        var element = elementPrefab.Node.Copy(container).Require<TargetCharacterUiElement>();
        // The template is kept inactive, so its copy is switched on here.
        element.Node.SetActive(true);
        element.SetCharacterSprite(sprite);
        // Starts the tick at scale 0, from which EnableCheckmark grows it to 1.
        element.DisableCheckmark();
        return element;
    }
}
