using Orvane.Helper;
using Stories.Childrens.Field.Pinata.UI;

namespace Stories.Childrens.Field.Pinata;

/// <summary>Shows an idle child the sweets to pick, the Next button or the pinata, until the well-done panel comes.</summary>
public sealed class PinataFingerHelper : IdleHint
{
    const float Angle = 45;

    public required Pinata pinata;
    public required UIController uiController;
    public required PinataParticlesController particlesController;

    /// <summary>A filling to tap.</summary>
    public required SelectPinataFillingButton pinataFillingButton;

    public void DetermineTutorialAction()
    {
        var chosen = particlesController.IsParticlesAvailable;
        Component target = chosen && !uiController.ButtonNext.IsShown ? pinata
            : !uiController.SelectPinataFillPanel.IsShown ? uiController.OpenPinataFillingsButton
            : chosen ? uiController.ButtonNext.IsShown ? uiController.ButtonNext : pinata
            : pinataFillingButton;
        FingerHelper.Show(target, delay: 0, Angle, scale: 1);
    }

    protected override void ShowHint() => DetermineTutorialAction();
}
