namespace Bunting.Engine.Platform.Phone;

/// <summary>A banner drawn over the game.</summary>
public interface IBannerView
{
    /// <summary>The banner has loaded an advert.</summary>
    event Action? Loaded;

    /// <summary>The banner has shown an advert.</summary>
    event Action<AdImpression>? Impression;

    /// <summary>The banner could not show an advert; the text is the error code's name.</summary>
    event Action<string>? Failed;

    /// <summary>Whether it has an advert to show.</summary>
    bool IsReady { get; }

    /// <summary>Its format.</summary>
    AdSize Size { get; }

    /// <summary>Where it sits, or will when it is switched on.</summary>
    AdPosition Position { get; set; }

    /// <summary>Its width and height in screen pixels.</summary>
    Vec2 PixelSize { get; }

    /// <summary>Switches it on or off.</summary>
    void SetActive(bool active);
}
