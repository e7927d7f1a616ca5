using Bunting.Game.Foundation.Curves;
using Game.Stories.Childrens.Beach.SeaTurtles.Pools;

namespace Game.Stories.Childrens.Beach.SeaTurtles;

/// <summary>Something that sends one more creature into play.</summary>
public interface ISpawner
{
    void Spawn();
}

/// <summary>The curves from the nest to the water, handed out in turn.</summary>
public sealed class TurtlePathsHolder : Component
{
    public required List<BezierCurve> entities;

    int next;

    public BezierCurve Pop() => entities[next++ % entities.Count];

    public BezierCurve Random() => Rng.Pick(entities);
}

/// <summary>Hatches turtles at the nest and keeps the list of those still crawling, which the gulls choose from.</summary>
public sealed class TurtlesSpawner : Component, ISpawner
{
    public required SeaTurtlesParticles seaTurtlesParticles;
    public required Turtle turtlePrefab;
    public required Node startPosition;
    public required Node transformOnReturning;
    public required TurtlePathsHolder paths;

    readonly List<Turtle> inWayTurtles = [];
    readonly List<Turtle> hatched = [];

    public event Action? OnTurtleGoalReached;
    public event Action? OnTurtleReturns;

    /// <summary>The turtles on the sand that a gull may still catch, the newest last.</summary>
    public IReadOnlyList<Turtle> InWayTurtles => inWayTurtles;

    /// <summary>Every turtle out of its pool: crawling, waiting at the water, at sea or flying back.</summary>
    public IReadOnlyList<Turtle> Hatched => hatched;

    /// <summary>The newest turtle on its way, if there is one.</summary>
    public Turtle? ClosestTurtle() => inWayTurtles.Count > 0 ? inWayTurtles[^1] : null;

    public void Spawn() => SpawnTurtle();

    /// <summary>Hatches one and says which.</summary>
    public Turtle SpawnTurtle()
    {
        var turtle = TurtlesPool.Instance.Pop(turtlePrefab, startPosition.Parent);
        turtle.SetPath(paths.Pop());
        turtle.Progress = 0;
        turtle.StartPosition = startPosition;
        turtle.Node.Position = startPosition.Position;
        turtle.Animations.SetCrawlAnimation();
        turtle.Move();
        inWayTurtles.Add(turtle);
        hatched.Add(turtle);
        turtle.OnPathComplete += PathComplete;
        turtle.OnGoalReached += GoalReached;
        turtle.OnTurtlePush += TurtlePushed;
        turtle.OnTurtleBack += TurtleBack;
        return turtle;
    }

    /// <summary>A wave has it: no gull may choose it any more.</summary>
    public void TakenBySea(Turtle turtle) => inWayTurtles.Remove(turtle);

    protected override void Start() => TurtlesPool.Instance.Preload(turtlePrefab);

    void TurtleBack(Turtle turtle)
    {
        inWayTurtles.Remove(turtle);
        seaTurtlesParticles.SmokeParticle.Play(turtle.Node.Position);
        turtle.Node.SetParent(transformOnReturning);
        OnTurtleReturns?.Invoke();
    }

    void GoalReached(Turtle turtle) => OnTurtleGoalReached?.Invoke();

    void PathComplete(Turtle turtle) => inWayTurtles.Remove(turtle);

    void TurtlePushed(Turtle turtle)
    {
        inWayTurtles.Remove(turtle);
        hatched.Remove(turtle);
        turtle.OnPathComplete -= PathComplete;
        turtle.OnGoalReached -= GoalReached;
        turtle.OnTurtlePush -= TurtlePushed;
        turtle.OnTurtleBack -= TurtleBack;
    }
}

/// <summary>The puff of a turtle thrown back, and the feathers of a chased gull.</summary>
public sealed class SeaTurtlesParticles : Component
{
    public required Pool.ParticlesPoolObject smokeParticle;
    public required Pool.ParticlesPoolObject featherParticle;

    public Pool.ParticlesPoolObject SmokeParticle => smokeParticle;
    public Pool.ParticlesPoolObject FeatherParticle => featherParticle;
}
