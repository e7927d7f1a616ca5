/*
 * Turns the watch for idle touches on and off, and shows or hides the arrow when the base class
 * asks.
 */
namespace Game.Scripts.Game.Stories.Childrens.Football.Helper;

/// <summary>Shows the hint while the child touches nothing during play.</summary>
public sealed class FootballHelper : IdleHint
{
    public required Node helpingArrow;

    public Node HelpingArrow => helpingArrow;

    public void StartHelping() => touchActivity.Enabled = true;

    public void StopHelping()
    {
        // Stopping the watch does not promise to clear a hint already showing, so the arrow is
        // hidden as well.
        touchActivity.Enabled = false;
        HideHelping();
    }

    protected override void Start() => StopHelping();

    protected override void ShowHint() => ShowHelping();

    protected override void HideHint() => HideHelping();

    void ShowHelping() => helpingArrow.SetActive(true);

    void HideHelping() => helpingArrow.SetActive(false);
}
