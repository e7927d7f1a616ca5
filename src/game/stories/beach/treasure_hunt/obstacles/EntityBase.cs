namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

/// <summary>Anything that the runner can meet. It notices only a runner on its own lane.</summary>
public abstract class EntityBase : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public CuttentRoad road;
    public bool useStayTrigger;

    // Whoever was met is seen off too, on whichever lane it leaves.
    bool hasMetRunner;

    protected EntitySoundManager SoundManager { get; } = new();

    public void OnTriggerEnter(Collider other)
    {
        if (Meet(other) is { } runner)
            EntityStart(runner);
    }

    public void OnTriggerStay(Collider other)
    {
        if (useStayTrigger && Meet(other) is { } runner)
            EntityStay(runner);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!hasMetRunner || other.Get<RunningCharacter>() is not { IsActiveAndEnabled: true } runner)
            return;
        hasMetRunner = false;
        EntityEnd(runner);
    }

    protected abstract void EntityStart(RunningCharacter runner);

    protected virtual void EntityStay(RunningCharacter runner)
    {
    }

    protected virtual void EntityEnd(RunningCharacter runner)
    {
    }

    RunningCharacter? Meet(Collider other)
    {
        if (other.Get<RunningCharacter>() is not { } runner || runner.CurrentCuttentRoad != road)
            return null;
        hasMetRunner = true;
        return runner;
    }
}
