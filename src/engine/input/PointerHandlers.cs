namespace Bunting.Engine.Input;

/// <summary>
/// A component that hears interface events. They start at the topmost widget or collider under the pointer and go to the
/// nearest object, from there up, that listens.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears a press.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the release of a press that began on it, wherever that happens.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on it that nothing took for a drag.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a pointer come over it or one of its children.</summary>
public interface IPointerEnterHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears a pointer leave it and all its children.</summary>
public interface IPointerExitHandler : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Takes the drags that begin on it or on its children; that cancels their click.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>False leaves a sliding press to be a click.</summary>
    bool TakesDrag => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    /// <summary>Called in each frame in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
