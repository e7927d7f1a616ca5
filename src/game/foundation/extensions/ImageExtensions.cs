namespace Additions.Extensions;

/// <summary>Sizes interface pictures.</summary>
public static class ImageExtensions
{
    /// <summary>Sizes an image, in its own proportions, so that its larger side is that of a rectangle.</summary>
    public static void FitRectTransform(this Image image, UiRect rect)
    {
        image.SetNativeSize();
        image.UiRect.Size *= rect.Size.GetMaxValue() / image.UiRect.Size.GetMaxValue();
    }
}
