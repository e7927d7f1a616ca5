/*
 * Awake builds one tutorial out of the whole list of gestures and starts it, and Update steers it
 * by input. All but the last two gestures repeat endlessly, so it takes NextStep, which completes
 * the active one, to reach the next. The last two have five loops and can end by themselves.
 */
using QRV_Tutorials;
using Point = FingerTutor.Primitive.Point;

namespace Orvane;

/// <summary>
/// Demonstrates every gesture. A press goes on to the next; the secondary button or a second finger hides and shows.
/// </summary>
public sealed class EXAMPLE : Component
{
    const float DragSeconds = 2;

    /// <summary>Places for the gestures, at least two in each: points, a straight path and a curved one.</summary>
    public required Node[] array;
    public required Node[] array2;
    public required Node[] array3;

    FingerTutorial finger = null!;

    protected override void Awake()
    {
        var (at, to) = (array[0], array[1]);
        ITutorialPrimitive[] endless =
        [
            new Circle(at), new Circle(at, RotationType.CounterClockWise),
            new Drag(array2, DragSeconds), new Drag(array2, DragSeconds), new Drag(array3, DragSeconds, PathType.CatmullRom),
            new DoubleTap(at), new DragNDrop(array2, DragSeconds, PathType.Linear), new DragNDrop(array3, DragSeconds),
            new Swipe(at, to), new Swipe(to, at), new Tap(at, scaleWhileTap: true), new Tap(at),
            new Swipe(at, Directions.Left), new Swipe(at, Directions.Right),
            new Swipe(at, Directions.Up), new Swipe(at, Directions.Down),
            new Swipe(at, Directions.Down, 90), new Shake(at).SetParent(at),
            new Twist(at, RotationType.ClockWise).SetDelay(1), new Twist(at, RotationType.CounterClockWise),
            new Point(at, Directions.Right, 45), new Point(at, Directions.Left),
            new Point(at, Directions.Up), new Point(at, Directions.Down),
        ];
        foreach (var gesture in endless)
            gesture._SetLoops(Tween.Endless);
        // Runs back and forth on the path of the first drag. It is picked by its place among the
        // drags, so reordering the list changes which one this is.
        endless.OfType<Drag>().ElementAt(1).SetLoops(Tween.Endless, LoopType.Yoyo);

        finger = new FingerTutorial([.. endless, new Wipe(at).SetLoops(5), new TapNHold(at, 5).SetLoops(5)]);
        // Goes through the list 1000 times, then stops and gives the hand back to the pool.
        finger.SetLoops(1000).Play();
    }

    protected override void Update()
    {
        // Tested before the plain press, so that a second finger toggles the hand instead of
        // advancing; the count guards the read of touch 1.
        if (Pointer.SecondaryPressed || (Touches.Count > 1 && Touches.Get(1).Phase == TouchPhase.Began))
            (finger.IsPlaying ? finger.Hide : (Action)finger.Show)();
        else if (Pointer.Pressed)
            finger.NextStep();
    }
}
