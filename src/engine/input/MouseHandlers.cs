namespace Bunting.Engine.Input;

/// <summary>A component that hears the primary pointer on the collider of its own object, when that is the topmost.</summary>
public interface IMouseHandler;

/// <summary>Hears a press on its collider.</summary>
public interface IMouseDownHandler : IMouseHandler
{
    void OnMouseDown();
}

/// <summary>Hears every further frame for which a press on its collider is held.</summary>
public interface IMouseDragHandler : IMouseHandler
{
    void OnMouseDrag();
}

/// <summary>Hears the release of a press that began on its collider, wherever that happens.</summary>
public interface IMouseUpHandler : IMouseHandler
{
    void OnMouseUp();
}

/// <summary>Hears the pointer come over its collider.</summary>
public interface IMouseEnterHandler : IMouseHandler
{
    void OnMouseEnter();
}

/// <summary>Hears the pointer leave its collider.</summary>
public interface IMouseExitHandler : IMouseHandler
{
    void OnMouseExit();
}
