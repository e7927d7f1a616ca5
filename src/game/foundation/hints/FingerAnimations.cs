namespace QRV_Tutorials;

/// <summary>The animations of the hint hand, by their names in its rig.</summary>
public enum FingerAnimations
{
    Tap_Down, Tap, Tap_Up, Tap_Down_Idle, Idle,
    Zoom_In, Zoom_Out, Double_Tap, Tap_Scaling,
    Point_Up, Point_Down, Point_Left, Point_Right,
    Swipe_Up, Swipe_Down, Swipe_Left, Swipe_Right,
    Swipe_Up_Stationary, Swipe_Down_Stationary, Swipe_Left_Stationary, Swipe_Right_Stationary,
    Twist_ClockWise, Twist_AntiClockWise,
    Shake, Clean, Wipe,
    Circle_ClockWise, Circle_CounterClockWise,
    None,
}
