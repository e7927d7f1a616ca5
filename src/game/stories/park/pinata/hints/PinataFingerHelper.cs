using Orvane.Helper;
using Stories.Childrens.Field.Pinata.UI;

namespace Stories.Childrens.Field.Pinata;

/// <summary>Shows an idle child the sweets to pick, the Next button or the pinata; never over the well-done panel.</summary>
public sealed class PinataFingerHelper : IdleHint
{
    const float Angle = 45;

    public required Pinata pinata;
    public required UIController uiController;
    public required PinataParticlesController particlesController;

    /// <summary>A filling to tap.</summary>
    public required SelectPinataFillingButton pinataFillingButton;

    public required WellDone wellDone;

    public void DetermineTutorialAction()
    {
        if (wellDone.IsShown)
            return;
        var chosen = particlesController.IsParticlesAvailable;
        Component target = chosen && !uiController.ButtonNext.IsShown ? pinata
            : !uiController.SelectPinataFillPanel.IsShown ? uiController.OpenPinataFillingsButton
            : chosen ? uiController.ButtonNext.IsShown ? uiController.ButtonNext : pinata
            : pinataFillingButton;
        FingerHelper.Show(target, delay: 0, Angle, scale: 1);
    }

    protected override void ShowHint() => DetermineTutorialAction();

    protected override void OnEnable()
    {
        base.OnEnable();
        WellDone.OnShowWellDone += Stop;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        WellDone.OnShowWellDone -= Stop;
    }

    // The pinata goes on swinging behind the panel, and the hint would keep pointing at it.
    void Stop()
    {
        FingerHelper.Hide();
        Enabled = false;
    }
}
