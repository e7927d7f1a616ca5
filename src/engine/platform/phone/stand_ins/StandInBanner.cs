/*
 * Keeps a labelled strip on screen in step with the banner's state. SetActive, a new Position and
 * the manager's SetEnabled all lead to Refresh, which drops the old strip and builds another if
 * one is due. After a switch-on, Answer reports the result in a later frame, taking a strip that
 * exists as success.
 */
namespace Bunting.Engine.Platform.Phone;

/// <summary>The stand-in's banner: a labelled strip while it is switched on and the script has an advert for it.</summary>
sealed class StandInBanner(StandInAdverts adverts, AdSize size) : IBannerView
{
    Node? strip;
    bool active;

    public event Action? Loaded;
    public event Action<AdImpression>? Impression;
    public event Action<string>? Failed;

    public bool IsReady => adverts.IsReady(AdType.Banner);

    public AdSize Size => size;

    public AdPosition Position
    {
        get;
        set
        {
            // Undefined leaves the banner where it was, and an equal value would only rebuild the
            // same strip.
            if (value == field || value == AdPosition.Undefined)
                return;
            field = value;
            Refresh();
        }
    } = AdPosition.BottomCenter;

    public Vec2 PixelSize => size switch
    {
        AdSize.MediumRectangle => new(360, 300),
        AdSize.Leaderboard => new(874, 108),
        AdSize.SmartBanner or AdSize.AdaptiveFullWidth => new(Screen.Width, 60),
        AdSize.ThinBanner => new(Screen.Width, 36),
        _ => new(384, 60),
    };

    public void SetActive(bool on)
    {
        if (active == on)
            return;
        active = on;
        Refresh();
        if (on)
            StandInAdverts.Later(Answer);
    }

    internal void Refresh()
    {
        var shown = active && adverts.Serves(AdType.Banner);
        if (shown)
            adverts.Record("showBanner", Position);
        else if (strip != null)
            adverts.Record("hideBanner");

        strip.OrNull()?.DestroyNow();
        strip = shown ? TestAdvert.Strip(Position.ScreenAnchor(), PixelSize) : null;
    }

    void Answer()
    {
        // Looks at the state as it is now: a banner switched off since the request raises nothing.
        if (strip != null)
        {
            Loaded?.Invoke();
            Impression?.Invoke(adverts.CountImpression(AdType.Banner));
        }
        else if (active)
        {
            // Ready without a strip means the scripted outcome Fail; NoFill also covers a banner
            // format that is not enabled.
            Failed?.Invoke(IsReady ? "InternalError" : StandInAdverts.NoFill);
        }
    }
}
