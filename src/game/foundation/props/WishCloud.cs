namespace Orvane.Helper;

/// <summary>A thought bubble over a character, showing one wished-for thing at a time.</summary>
public class WishCloud : Component
{
    const float GrowTime = 0.4f;
    const float ShrinkTime = 0.2f;

    /// <summary>Grows from nothing when shown; the root and the content are inside it.</summary>
    public Node bubble = null!;
    public Node root = null!;
    public Node content = null!;

    readonly Dictionary<string, Node> cloudItems = [];
    Tween? change;

    public enum Side { Left = -1, Right = 1 }

    public bool IsShown { get; private set; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void AddItem(string key, Node item) => cloudItems[key] = item;

    public void SetItem(string key)
    {
        if (!cloudItems.TryGetValue(key, out var item))
            return;
        HideAllItems();
        item.SetActive(true);
    }

    public void HideAllItems()
    {
        foreach (var item in cloudItems.Values)
            item.SetActive(false);
    }

    /// <summary>Mirrors the bubble, and its content back again so that it still reads the right way round.</summary>
    public void SetSide(Side side) => root.LocalScale = content.LocalScale = new Vec2((int)side, 1);

    void SetShown(bool shown)
    {
        if (shown == IsShown)
            return;
        IsShown = shown;
        change?.Kill();
        change = shown
            ? bubble.TweenScale(1, GrowTime).SetEase(Ease.OutBack)
            : bubble.TweenScale(0, ShrinkTime).SetEase(Ease.InQuad);
    }
}
