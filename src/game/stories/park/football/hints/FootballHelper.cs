namespace Game.Scripts.Game.Stories.Childrens.Football.Helper;

/// <summary>Shows the hint while the child touches nothing during play.</summary>
public sealed class FootballHelper : Component
{
    public required Node helpingArrow;
    public required TouchActivity touchActivity;

    public Node HelpingArrow => helpingArrow;

    public void StartHelping() => touchActivity.Enabled = true;

    public void StopHelping()
    {
        touchActivity.Enabled = false;
        HideHelping();
    }

    protected override void Start() => StopHelping();

    protected override void OnEnable()
    {
        touchActivity.OnNonActivity += ShowHelping;
        touchActivity.OnActivityRegistered += HideHelping;
    }

    protected override void OnDisable()
    {
        touchActivity.OnNonActivity -= ShowHelping;
        touchActivity.OnActivityRegistered -= HideHelping;
    }

    void ShowHelping() => helpingArrow.SetActive(true);

    void HideHelping() => helpingArrow.SetActive(false);
}
