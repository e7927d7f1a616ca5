namespace Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>The delays of the seagulls and their story.</summary>
static class RealDelay
{
    /// <summary>Calls after real seconds, unless the owner has gone: a delay of under a frame is not bound to its scene.</summary>
    public static void After(this Component owner, float seconds, Action call) => DelayedCallHandler.DelayedCall(
        () =>
        {
            if (owner != null)
                call();
        },
        seconds,
        undestroyable: false);
}
