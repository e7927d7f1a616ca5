using Orvane.Helper;

namespace Bunting.Game.Foundation.Interaction;

/// <summary>Whatever shows a child what to do. It stops for good when the well-done panel comes, so that it never points over it.</summary>
public abstract class Hint : Component
{
    /// <summary>Takes away the game's own pointing hand, unless the hint is something else.</summary>
    protected virtual void HideHint() => FingerHelper.Hide();

    /// <summary>Hides the hint and turns it off; a hint with more going on stops that too.</summary>
    protected virtual void Stop()
    {
        HideHint();
        Enabled = false;
    }

    protected override void OnEnable() => WellDone.OnShowWellDone += Stop;

    protected override void OnDisable() => WellDone.OnShowWellDone -= Stop;
}
