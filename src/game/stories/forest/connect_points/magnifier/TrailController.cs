namespace Stories.Childrens.Field.ConnectPoints.Burnout.Magnifier;

/// <summary>The burnt line that the glass leaves: it rides on the glass while it burns, and is wiped when it goes.</summary>
public sealed class TrailController : Component
{
    public required TrailRenderer trailRenderer;
    public required Node target;
    public bool isActiveOnStart;

    public void Enable()
    {
        trailRenderer.Node.SetActive(true);
        trailRenderer.Node.SetParent(target, keepWorld: false);
        trailRenderer.Node.LocalPosition = Vec2.Zero;
    }

    public void Disable()
    {
        trailRenderer.Node.SetActive(false);
        trailRenderer.Node.SetParent(Node, keepWorld: false);
    }

    protected override void Start() => trailRenderer.Node.SetActive(isActiveOnStart);
}
