using Orvane.Helper;

namespace Stories.Childrens.Field.Pinata;

/// <summary>Once the choices are made, shows an idle child the pinata to hit, until the well-done panel comes.</summary>
public sealed class PinataFingerHelper : IdleHint
{
    const float Angle = 45;

    public required Pinata pinata;

    /// <summary>Its own hint shows the way through the choices.</summary>
    public required DesignPanel panel;

    public required PinataParticlesController particlesController;

    protected override void ShowHint()
    {
        if (!panel.IsShown && particlesController.IsParticlesAvailable)
            FingerHelper.Show(pinata, delay: 0, Angle, scale: 1);
    }
}
