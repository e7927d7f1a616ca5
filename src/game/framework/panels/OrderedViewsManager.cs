/*
 * Holds the registered views in one sorted list and decides which of them are visible. AddView and
 * RemoveView edit the list and call Refresh when the top has changed; Refresh compares each node's
 * last told state with the wanted one and tells the view only if they differ. Views are held
 * weakly, and nodes whose view is gone are dropped along the way. An advert hides the views
 * through SetVisibility but leaves them registered.
 */
namespace QRV;

/// <summary>
/// Keeps modal views from stacking: only those of the highest order show, and none during a full-screen advert.
/// </summary>
public static class OrderedViewsManager
{
    // Highest order first; among equals, the latest first.
    static readonly List<ViewNode> nodes = [];
    static bool global_visible = true;

    static OrderedViewsManager() => AdsInterop.OnFullscreenAdVisibilityChanged += advertShown => SetVisibility(!advertShown);

    public static ViewNode? topNode => nodes.FirstOrDefault();
    public static ViewNode? lowestNode => nodes.LastOrDefault();
    /// <summary>
    /// The names follow rising order, opposite to the list: first is the lowest view and last is
    /// the top one.
    /// </summary>
    public static ViewNode? first => lowestNode;
    public static ViewNode? last => topNode;

    public static bool IsVisibilityAny() => global_visible && nodes.Count > 0;

    /// <summary>
    /// Gives 1 for an empty list, so 0 stays free to mean "above the top" in AddView.
    /// </summary>
    public static int GetNextOrder() => (topNode?.order ?? 0) + 1;

    /// <summary>Registers or moves a view; order 0 is one above the top.</summary>
    public static void AddView(IOrderedView? view, int order = 0)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying add is NULL");
            return;
        }

        Change(DropReleased);
        if (NodeOf(view) is { } known)
        {
            // With order 0, a view that already shares the top order stays where it is. Otherwise
            // the old node goes and a new one is made, since a node's order is fixed.
            if (known.order == (order == 0 ? topNode!.order : order))
                return;
            Change(() => nodes.Remove(known));
        }

        var node = new ViewNode(view, order == 0 ? GetNextOrder() : order);
        // The count of higher orders is the index: adding 2 to 3, 2, 2, 1 inserts at 1, ahead of
        // its equals.
        nodes.Insert(nodes.Count(other => other.order > node.order), node);
        if (node == topNode)
        {
            Refresh();
            return;
        }
        Log.Info("Ordered Views: You added new View with low order and call hide.\n"
            + $"Your order: {node.order} < top order: {topNode!.order} of {topNode.View?.GetType().FullName}");
        // A new node starts as not visible, so Refresh would see no change and never tell this
        // view that it is covered.
        if (!node.Tell(visible: false))
            nodes.Remove(node);
    }

    public static void RemoveView(IOrderedView? view)
    {
        if (view is null)
        {
            Log.Error("Ordered Views: You trying remove is NULL view");
            return;
        }
        Change(() =>
        {
            nodes.RemoveAll(node => node.Holds(view));
            DropReleased();
        });
    }

    /// <summary>
    /// Repeating the current value does nothing. Hiding tells the visible views false, and showing
    /// brings back only those of the top order.
    /// </summary>
    public static void SetVisibility(bool visible)
    {
        if (global_visible == visible)
            return;
        global_visible = visible;
        Refresh();
    }

    /// <summary>Tells each view whose visibility has changed; when simple, only those of the two highest orders.</summary>
    public static void Refresh(bool simple = false)
    {
        DropReleased();
        // For orders 5, 5, 3, 1 a simple refresh looks at 5 and 3.
        var orders = nodes.Select(node => node.order).Distinct().Take(simple ? 2 : int.MaxValue).ToList();
        foreach (var node in nodes.ToArray())
        {
            // A view's handler may add or remove views.
            if (!nodes.Contains(node) || !orders.Contains(node.order))
                continue;
            var visible = global_visible && node.order == topNode!.order;
            if (visible == node.visible || node.Tell(visible))
                continue;
            nodes.Remove(node);
            // A view that should be showing could not be told and has left the list, so the top
            // may now be a lower order and the pass starts again. A failed hiding changes nothing
            // for the others.
            if (visible)
            {
                Refresh(simple);
                return;
            }
        }
    }

    static ViewNode? NodeOf(IOrderedView view) => nodes.Find(node => node.Holds(view));

    /// <summary>
    /// Compares the top node before and after, so an edit further down the list tells nobody.
    /// </summary>
    static void Change(Action change)
    {
        var top = topNode;
        change();
        if (top != topNode)
            Refresh();
    }

    /// <summary>
    /// Does not refresh by itself, so a caller outside Refresh has to wrap it in Change. FindAll
    /// returns a separate list, which allows removal inside the loop.
    /// </summary>
    static void DropReleased()
    {
        foreach (var node in nodes.FindAll(node => node.View is null))
        {
            nodes.Remove(node);
            Log.Warning($"Ordered Views: The view with order {node.order} "
                + "was removed from memory before `this.RemoveView()` was called.\n"
                + "Please check if you forgot to call `this.RemoveView()` in the view's life cycle.");
        }
    }

    /// <summary>A registered view, held weakly, and what it was last told.</summary>
    public sealed class ViewNode(IOrderedView view, int order)
    {
        readonly WeakReference<IOrderedView> weakVal = new(view);

        public int order { get; } = order;
        public bool visible { get; private set; }

        /// <summary>None once the view was collected or destroyed.</summary>
        public IOrderedView? View =>
            weakVal.TryGetTarget(out var held) && held is not SceneObject { IsDestroyed: true } ? held : null;

        /// <summary>
        /// Compares the raw reference and ignores destruction, so a view can still be removed while
        /// or after it is destroyed.
        /// </summary>
        internal bool Holds(IOrderedView other) => weakVal.TryGetTarget(out var held) && ReferenceEquals(held, other);

        internal bool Tell(bool visible)
        {
            // Stored before the call, so that a Refresh triggered by the view's own handler does
            // not tell it the same again.
            this.visible = visible;
            return View is { } held && Utils.Guard("Ordered View", () => held.OnVisibilityChanged(visible));
        }
    }
}
