namespace Bunting.Engine.Platform.Phone;

/// <summary>Whom the adverts are for, as the mediation is told.</summary>
public enum AdAudience
{
    Mixed,
    Children,
    NotChildren,
}
