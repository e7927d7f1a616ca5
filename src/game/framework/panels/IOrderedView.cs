namespace QRV;

/// <summary>A modal view that <see cref="OrderedViewsManager"/> shows and hides.</summary>
public interface IOrderedView
{
    void OnVisibilityChanged(bool visible);
}
