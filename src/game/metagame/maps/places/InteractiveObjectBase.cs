namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractiveObjects;

/// <summary>A piece of scenery that does something when it is pressed.</summary>
public abstract class InteractiveObjectBase : Component, IMouseDownHandler
{
    /// <summary>The one on the same node unless another is set.</summary>
    public Collider? objCollider;

    public abstract void Logic();

    public void SetInteractable(bool isActive) => (objCollider ??= Node.Require<Collider>()).Enabled = isActive;

    void IMouseDownHandler.OnMouseDown() => Logic();
}
