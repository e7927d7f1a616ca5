namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.BrazierActions;

/// <summary>Something that goes on while the heat is in a range.</summary>
public abstract class BrazierActionBase : Component
{
    public bool IsActive { get; protected set; }

    public void StartAction()
    {
        IsActive = true;
        Action();
    }

    public abstract void StopAction();

    protected abstract void Action();
}
