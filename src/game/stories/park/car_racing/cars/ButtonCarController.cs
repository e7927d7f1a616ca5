namespace Stories.Childrens.Field.CarRacing;

/// <summary>A pedal on the screen: held down, it drives the player's car its way.</summary>
public sealed class ButtonCarController : Component, IPointerDownHandler, IPointerUpHandler
{
    public MoveDirection direction;

    public event Action<MoveDirection>? Down;
    public event Action<MoveDirection>? Up;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Down?.Invoke(direction);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => Up?.Invoke(direction);
}
