/*
 * Turns the base class's events into motion: OnQuite starts the fall and OnTake ends it. The
 * subscriptions last only while the hat is enabled.
 */
namespace Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>The stolen party hat, which floats down when it is let go.</summary>
public sealed class Hat : CanTakeSeagullObject
{
    const float RockAngle = 3;
    const float RockSeconds = 1;

    public float dropDownDuration = 3;

    public event Action? OnDropDown;

    public float DropDownDuration => dropDownDuration;

    /// <summary>Where the fall ends.</summary>
    public Vec2 DropDownPoint { get; set; }

    protected override void OnEnable()
    {
        OnQuite += Fall;
        OnTake += StopFalling;
    }

    protected override void OnDisable()
    {
        OnQuite -= Fall;
        OnTake -= StopFalling;
    }

    void Fall()
    {
        // Listeners run before DropDownPoint is read, so one of them can still set where this fall
        // ends.
        OnDropDown?.Invoke();
        Node.TweenMove(DropDownPoint, dropDownDuration).SetEase(Ease.Linear);
        // The rocking has no end of its own and outlasts the fall, until StopFalling kills it.
        Node.TweenRotate(RockAngle, RockSeconds).SetLoops(Tween.Endless, LoopType.Yoyo).SetEase(Ease.InOutSine);
    }

    void StopFalling() => Node.KillTweens();
}
