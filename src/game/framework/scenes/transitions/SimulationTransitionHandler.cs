namespace QRV.SceneManagement;

/// <summary>A simulated transition that may show an advert in the dark. It consults no offers.</summary>
public sealed class SimulationTransitionHandler(Action? screen_changed, Action? show_ads, float override_duration = -1)
    : SimulatedTransition(SceneLoaderBase.transition_simulation, screen_changed, override_duration)
{
    protected override void ScreenGotObscured()
    {
        if (show_ads is null || AdsInterop.isFullscreenAdVisible)
        {
            ContinueLoad();
            return;
        }
        ContinueLoadAfterAdvert();
        show_ads();
    }
}
