namespace Bunting.Game.Foundation.Timing;

/// <summary>Waits that go on through a pause, and are dropped when their scene is left.</summary>
public static class SceneDelays
{
    /// <summary>A wait of less than a frame cannot be stopped, and gives no handle.</summary>
    public static Routine? AfterRealSeconds(this Component owner, float seconds, Action call)
    {
        var scene = owner.Node.Scene;
        return DelayedCallHandler.DelayedCall(CallIfStillThere, seconds, undestroyable: false);

        // So short a wait goes through the next-frame queue, which outlives the scene.
        void CallIfStillThere()
        {
            if (!scene.IsUnloaded)
                call();
        }
    }
}
