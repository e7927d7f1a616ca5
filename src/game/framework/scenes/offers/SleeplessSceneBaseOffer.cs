/*
 * Uses the hooks of a scene offer to set the screen's sleep timeout at scene changes. TryShow sets
 * it by the target scene and replies Skipped, so the transition goes on unaltered. Subclasses
 * supply the list, and IsEmpty and IsValid set the timeout themselves in cases where the offer
 * drops out.
 */
namespace QRV.SceneManagement;

/// <summary>Keeps the screen on in the scenes on its list and lets it sleep in the others.</summary>
public abstract class SleeplessSceneBaseOffer : ISceneOffer
{
    const int SleepSeconds = 60;

    public int priority => 80;

    public static void SetNeverSleep(bool neverSleep) => SetSleepTimeout(neverSleep);

    public static void SetSleepTimeout(bool neverSleep) => ScreenSleep.Timeout = neverSleep ? ScreenSleep.Never : SleepSeconds;

    public abstract ICollection<string>? ScenesList();

    public virtual bool IsNeverSleepScreen() => false;

    public virtual bool IsNotSleep(string target_scene) => ScenesList()?.Contains(target_scene) == true;

    public string? OfferScene() => null;

    public bool IsEmpty()
    {
        if (IsNeverSleepScreen())
        {
            // Reported as empty, the offer stays unregistered, so its TryShow won't undo this
            // setting.
            SetSleepTimeout(neverSleep: true);
            return true;
        }

        return SceneOfferBase.IsInvalidScenesList(ScenesList());
    }

    public bool IsValid()
    {
        if (SceneOfferBase.IsInvalidScenesList(ScenesList()))
        {
            SetSleepTimeout(neverSleep: false);
            return false;
        }

        return true;
    }

    public OfferReply TryShow(string current_scene, string target_scene)
    {
        // A reload of the same scene leaves the timeout as it stands.
        if (target_scene != current_scene)
            SetSleepTimeout(IsNotSleep(target_scene));

        return OfferReply.Skipped;
    }
}
