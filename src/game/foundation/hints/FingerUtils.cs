/*
 * Caches the lengths in seconds of the gesture clips, which the gestures read when they build the
 * tweens that time them. Init fills the cache from the rig data and must run before a gesture is
 * played, as the lengths are 0 until then. The other helpers keep no state: they play clips on a
 * rig, end tweens, and copy or shuffle collections.
 */
namespace QRV_Tutorials;

/// <summary>The lengths of the hand's gestures, and helpers for playing rigs that some props use too.</summary>
public static class FingerUtils
{
    /// <summary>Stands in for an endless duration.</summary>
    public const float INFINITY = 1000;

    public static float SWIPE_ANIM_LEENGTH { get; private set; }
    public static float TAP_ANIM_LENGTH { get; private set; }
    public static float TAP_DOWN_ANIM_LENGTH { get; private set; }
    public static float TAP_UP_ANIM_LENGTH { get; private set; }
    public static float SHAKE_ANIM_LENGTH { get; private set; }
    public static float ZOOM_ANIM_LENGTH { get; private set; }
    public static float DOUBLE_TAP_ANIM_LENGTH { get; private set; }
    public static float TWIST_ANIM_LENGTH { get; private set; }
    public static float POINT_ANIM_LENGTH { get; private set; }
    public static float WIPE_ANIM_LENGTH { get; private set; }
    public static float CIRCLE_ANIM_LENGTH { get; private set; }

    public static void Init(RigData data)
    {
        // One clip stands for its whole family: the length of Swipe_Up also times swipes in the
        // other directions, and that of Zoom_In also times the pinch.
        SWIPE_ANIM_LEENGTH = GetAnimLength(data, "Swipe_Up");
        TAP_ANIM_LENGTH = GetAnimLength(data, "Tap");
        TAP_DOWN_ANIM_LENGTH = GetAnimLength(data, "Tap_Down");
        TAP_UP_ANIM_LENGTH = GetAnimLength(data, "Tap_Up");
        SHAKE_ANIM_LENGTH = GetAnimLength(data, "Shake");
        ZOOM_ANIM_LENGTH = GetAnimLength(data, "Zoom_In");
        DOUBLE_TAP_ANIM_LENGTH = GetAnimLength(data, "Double_Tap");
        TWIST_ANIM_LENGTH = GetAnimLength(data, "Twist_ClockWise");
        POINT_ANIM_LENGTH = GetAnimLength(data, "Point_Up");
        WIPE_ANIM_LENGTH = GetAnimLength(data, "Wipe");
        CIRCLE_ANIM_LENGTH = GetAnimLength(data, "Circle_ClockWise");
    }

    /// <summary>
    /// Null data logs an error and gives 0, so the caller gets a gesture without length instead of
    /// an exception.
    /// </summary>
    public static float GetAnimLength(RigData? data, string name)
    {
        if (data is null)
            Log.Error("Finger Manager Is Not Initialised. Call  \"FingerManager.Init()\" in the main thread once");
        return data?.Duration(name) ?? 0;
    }

    /// <summary>Plays one clip, or two in a row of which only the second can loop, at once or after a random wait.</summary>
    public static void SetRigAnimation(
        Rig? skeleton, string clip1, string clip2 = "",
        bool delay = false, float delayFrom = 0, float delayTo = 0, bool loop = false)
    {
        if (skeleton == null)
        {
            Log.Info("SetAnimation: Anim is null");
        }
        else if (delay)
        {
            // The inner call leaves delay at its default of false, so it plays at once instead of
            // waiting again.
            Tween.Delay(Rng.Range(delayFrom, delayTo), () => SetRigAnimation(skeleton, clip1, clip2, loop: loop))
                .SetTarget(skeleton);
        }
        else if (clip1 != "")
        {
            // An empty clip1 never gets here, so clip2 is not played either. With Tap_Down,
            // Tap_Down_Idle and loop true, the first plays once and the second is queued to loop.
            skeleton.Play(clip1, loop && clip2 == "");
            if (clip2 != "")
                skeleton.Queue(clip2, loop);
        }
    }

    /// <summary>
    /// The time is set after the clip has started, so rigs that play the same clip need not move in
    /// step.
    /// </summary>
    public static TrackEntry SetAnimationAtRandomFrame(Rig rig, int trackIndex, string animationName, bool loop)
    {
        var entry = rig.Play(animationName, loop, trackIndex);
        entry.Time = Rng.Range(0, entry.Animation.Duration);
        return entry;
    }

    /// <summary>Kills a tween where it is, but a sequence at its end and with its completion.</summary>
    public static void KillAndClear(Tween? tween) => tween?.Kill(complete: tween is Sequence);

    /// <summary>
    /// The list is new, but elements of a reference type are shared with the old one.
    /// </summary>
    public static List<T> Copy<T>(List<T> list) => [.. list];

    public static T[] Copy<T>(T[] array) => [.. array];

    public static List<T> CopyList<T>(List<T> list) => Copy(list);

    public static T[] CopyArray<T>(T[] array) => Copy(array);

    /// <summary>A shuffled copy.</summary>
    public static List<T> Shuffle<T>(List<T> list) => list.Shuffle(create_copy: true);

    /// <summary>A shuffled copy.</summary>
    public static T[] Shuffle<T>(T[] array) => array.Shuffle(create_copy: true);
}
