namespace Stories.Childrens.Field.Fireworks.Fuses;

/// <summary>
/// Keeps a creator ready for the next fuse while others burn: one wakes as a fuse is launched, and one that has burst goes
/// back to sleep unless it is the only one left to draw with.
/// </summary>
public sealed class FireworksController : Component
{
    public required List<FireworkCreator> fireworkCreators;

    protected override void Start()
    {
        for (var i = 1; i < fireworkCreators.Count; i++)
            fireworkCreators[i].Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        FireworkCreator.OnLaunchStart += FireworkCreatorOnLaunchStart;
        FireworkCreator.OnLaunchComplete += FireworkCreatorOnLaunchComplete;
    }

    protected override void OnDisable()
    {
        FireworkCreator.OnLaunchStart -= FireworkCreatorOnLaunchStart;
        FireworkCreator.OnLaunchComplete -= FireworkCreatorOnLaunchComplete;
    }

    public void FireworkCreatorOnLaunchStart(FireworkCreator creator) =>
        fireworkCreators.Find(each => !each.Node.ActiveSelf)?.Node.SetActive(true);

    public void FireworkCreatorOnLaunchComplete(FireworkCreator creator)
    {
        // With every other creator still burning, this one stays awake, or nothing would be left to draw with.
        if (fireworkCreators.Exists(each => each != creator && each.Node.ActiveSelf && !each.IsLaunch))
            creator.Node.SetActive(false);
    }
}
