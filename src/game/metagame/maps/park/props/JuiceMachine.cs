namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.LemonadePlace;

/// <summary>Rattles for as long as a child is at the lemonade cart.</summary>
public sealed class JuiceMachine : Component
{
    const float ShakeTime = 1.6f;

    public Vec2 strength = (0.05, 0.05);

    Tween? shake;
    bool isActive;

    public void StartShaking()
    {
        isActive = true;
        Shake();
    }

    /// <summary>The shake that is running becomes the last.</summary>
    public void StopShaking() => isActive = false;

    void Shake()
    {
        // A shake that was cut short would leave the machine a little further from its place each time.
        if (isActive && shake is not { IsActive: true })
            shake = Node.TweenShakePosition(ShakeTime, strength).SetEase(Ease.Linear).OnComplete(ShakeAgain);
    }

    void ShakeAgain()
    {
        shake = null;
        Shake();
    }
}
