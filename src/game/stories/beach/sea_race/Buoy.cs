namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

/// <summary>A buoy that rocks and bobs where it is moored.</summary>
public sealed class Buoy : Component
{
    const float ShallowestBob = 0.1f, DeepestBob = 0.15f;

    public HoveringSettings hoveringSettings = new();

    protected override void Start()
    {
        Floating.Rock(Node, hoveringSettings);
        Floating.Bob(Node, ShallowestBob, DeepestBob);
    }
}
