/*
 * Puts a tapping finger over the hat seagull when touches have stopped for a while. The birthday
 * child's arrival or the bird's settling on a perch arms the hint, a tap on the bird hides it, and
 * the bird's leaving ends it for good. Start takes both from Initialization, which must have set
 * them by then.
 */
using Game.Stories.Childrens.Boat.SeagullAndHat;
using Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;
using QRV_Tutorials;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat.GameSequence;

/// <summary>Shows a hand on the hat seagull after a while without touches.</summary>
public sealed class Helper : Component
{
    public required Finger finger;
    public required TouchActivity touchActivity;
    public Vec2 fingerOffset = (-0.2, 0.5);

    Seagull? seagull;
    SeagullAndHatPlayer? birthday;

    protected override void Start()
    {
        (seagull, birthday) = (Initialization.SeagullWithAHat, Initialization.BirthdayPlayer);
        birthday.OnIdleInStartPlayPoint += StartHelping;
        seagull.OnSeagullIsIdleOnPlayPoint += StartHelping;
        seagull.OnClickOnSeagull += Hide;
        seagull.OnSeagullIsLeaveOnGame += EndHelping;
        touchActivity.DisableRegistryOnNonActivity = false;
    }

    protected override void OnDisable()
    {
        // The fields are still null if the component is disabled before Start has run.
        birthday?.OnIdleInStartPlayPoint -= StartHelping;
        seagull?.OnSeagullIsIdleOnPlayPoint -= StartHelping;
        seagull?.OnClickOnSeagull -= Hide;
        seagull?.OnSeagullIsLeaveOnGame -= EndHelping;
    }

    void StartHelping()
    {
        touchActivity.RegisterActivity();
        // Both events can arm the hint in turn, and removing the handler first keeps it subscribed
        // only once.
        touchActivity.OnNonActivity -= ShowHint;
        touchActivity.OnNonActivity += ShowHint;
    }

    void ShowHint()
    {
        // The hint disarms itself as it shows, so it stays away until StartHelping arms it again.
        touchActivity.OnNonActivity -= ShowHint;
        touchActivity.RegisterActivity();
        finger.Node.Position = seagull!.Node.Position + fingerOffset;
        finger.Show();
        finger.SetAnimation(FingerAnimations.Tap, loop: true);
    }

    void Hide()
    {
        touchActivity.RegisterActivity();
        finger.Hide();
    }

    void EndHelping()
    {
        touchActivity.OnNonActivity -= ShowHint;
        touchActivity.Enabled = false;
        finger.Hide();
    }
}
