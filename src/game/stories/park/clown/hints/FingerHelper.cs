using QRV_Tutorials;

namespace Game.Stories.Childrens.Field.Clown;

/// <summary>
/// The show's pointing hand: after an idle while it points at one of the trick buttons, and once enough tricks are seen,
/// at the check button. It waits while a trick is performed.
/// </summary>
public sealed class FingerHelper : IdleHint
{
    public required ButtonsManager buttonsManager;
    public required ConfirmEndGameButton confirmEndGameButton;
    public required Finger finger;

    bool pointsAtTheEnd;

    protected override void Start()
    {
        touchActivity.Enabled = false;
        finger.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        QuombClown.OnFocusStart += FocusStarted;
        QuombClown.OnFocusEnded += FocusEnded;
        PlayModeMission.OnStartPlayMode += PlayModeStarted;
        SceneProgress.OnFocusCountIsComplete += CountComplete;
        ConfirmEndGameButton.OnEndGameIsConfirm += EndConfirmed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        QuombClown.OnFocusStart -= FocusStarted;
        QuombClown.OnFocusEnded -= FocusEnded;
        PlayModeMission.OnStartPlayMode -= PlayModeStarted;
        SceneProgress.OnFocusCountIsComplete -= CountComplete;
        ConfirmEndGameButton.OnEndGameIsConfirm -= EndConfirmed;
    }

    protected override void ShowHint()
    {
        if (pointsAtTheEnd)
        {
            finger.Show();
            return;
        }
        if (finger.Node.ActiveSelf)
            return;
        var button = Rng.Pick(buttonsManager.FocusButtons);
        finger.Node.Position = button.Node.Position;
        finger.SetEulerAngle(button.EulerFingerRotate);
        finger.Show();
    }

    protected override void HideHint() => finger.Hide();

    void PlayModeStarted()
    {
        PlayModeMission.OnStartPlayMode -= PlayModeStarted;
        touchActivity.Enabled = true;
    }

    // The count stands still through a trick, until the child touches the screen.
    void FocusStarted() => touchActivity.DisableRegistryOnNonActivity = false;

    void FocusEnded() => touchActivity.RegisterActivity();

    void CountComplete()
    {
        SceneProgress.OnFocusCountIsComplete -= CountComplete;
        pointsAtTheEnd = true;
        finger.Node.Position = confirmEndGameButton.Node.Position;
        finger.SetEulerAngle(0);
    }

    void EndConfirmed()
    {
        ConfirmEndGameButton.OnEndGameIsConfirm -= EndConfirmed;
        finger.Hide();
        touchActivity.Enabled = false;
    }
}
