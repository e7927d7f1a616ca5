/*
 * Joins a range's look to the image that shows it; PreviewInitializer calls InitSection to stretch
 * the image between two anchors and give it its colour.
 */
namespace Bunting.Game.Metagame.ProgressBars;

/// <summary>One coloured stretch of the empty bar.</summary>
public sealed class ProgressSection : Component
{
    public required SectionData sectionData;
    public required Image sectionImage;

    public Sprite Texture => sectionData.Texture;
    public TypeOfProgress TypeOfProgress => sectionData.TypeOfProgress;

    public void InitSection(Vec2 minAnchor, Vec2 maxAnchor)
    {
        sectionImage.UiRect.SetAnchors(minAnchor, maxAnchor, Vec2.Zero);
        sectionImage.Color = sectionData.TransparentColor;
    }
}
