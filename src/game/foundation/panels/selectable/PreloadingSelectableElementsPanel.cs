/*
 * Fills the panel from a collection: each element gets a copy of the template under the content
 * node, and the finished views are then wired to the base panel's selection events. InitViews has
 * to be called by other code, since nothing here runs it on its own.
 */
using Game.Scripts.Additions.ScriptableObjects;

namespace Additions.UI.SelectableElements;

/// <summary>A panel that makes a view for each element of a data asset.</summary>
public abstract class PreloadingSelectableElementsPanel<TView, TElement, TCollection> : SelectableElementsPanel<TView, TElement>
    where TView : SelectableElementView<TElement>
    where TElement : IIDable
    where TCollection : PossibleEntities<TElement>
{
    /// <summary>May stay unset on a panel that is always given its elements.</summary>
    public TCollection? collection;
    public Node content = null!;
    public TView viewTemplate = null!;

    public Node? RandomItemView => selectableElements.Count == 0 ? null : Rng.Pick(selectableElements).Node;

    public PreloadingSelectableElementsPanel<TView, TElement, TCollection> InitViews() =>
        InitViews(collection ?? throw new InvalidOperationException($"{this} has no collection of its own."));

    public PreloadingSelectableElementsPanel<TView, TElement, TCollection> InitViews(TCollection entities)
    {
        foreach (var element in entities.AllObjects)
        {
            var view = viewTemplate.Copy(content);
            view.Set(element);
            // The view already holds its element here, but is not yet in the list or subscribed.
            OnViewInitialization(element, view);
            selectableElements.Add(view);
        }
        // Goes through the list, so it must follow the loop that fills it.
        SubscribeToAllSelectable();
        return this;
    }

    protected virtual void OnViewInitialization(TElement element, TView view)
    {
    }
}
