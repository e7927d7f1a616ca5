namespace Stories.Childrens.Field.CarRacing;

/// <summary>A pedal on the screen: held down, it drives the player's car its way.</summary>
public sealed class ButtonCarController : Component, IPointerDownHandler, IPointerUpHandler
{
    public MoveDirection direction;

    public static event Action<MoveDirection>? OnControllButtonDown;
    public static event Action<MoveDirection>? OnControllButtonUp;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => OnControllButtonDown?.Invoke(direction);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => OnControllButtonUp?.Invoke(direction);
}
