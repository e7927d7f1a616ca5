namespace Bunting.Game.Foundation.Timing;

/// <summary>Waits that go on through a pause, and are dropped when their scene is left.</summary>
public static class SceneDelays
{
    public static void AfterRealSeconds(this Component owner, float seconds, Action call) =>
        DelayedCallHandler.Invoke(owner, call, seconds, realtime: true);
}
