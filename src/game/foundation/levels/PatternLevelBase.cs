using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

namespace LevelGenerator;

/// <summary>One piece of an endless level. Its object carries the trigger that tells when the runner enters it.</summary>
public class PatternLevelBase : Component, ITriggerEnter
{
    public Node? startPattern;
    public required Node endPattern;
    public List<RoadPosition> roadPosition = [];

    Node? target;

    public static event Action? OnTargetEnterPattern;

    public event Action? OnPatternDeactivate;

    public Node StartPattern => startPattern ?? Node;

    /// <summary>Where the next pattern is placed.</summary>
    public Node EndPattern => endPattern;

    public List<RoadPosition> RoadPosition => roadPosition;

    public void SetTarget(Node? runner) => target = runner;

    public void Activate(Vec2 point)
    {
        Deactivate();
        (Node.Position, Node.Z) = (point, 0);
        Node.SetActive(true);
    }

    public void Deactivate()
    {
        OnPatternDeactivate?.Invoke();
        Node.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node == target)
            TargetEnterPattern();
    }

    protected virtual void TargetEnterPattern() => OnTargetEnterPattern?.Invoke();
}
