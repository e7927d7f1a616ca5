namespace QRV;

/// <summary>
/// Hosts routines for code that has no component of its own, either for the whole run or for the current scene.
/// </summary>
public sealed class CoroutineHandler : AgentObject<CoroutineHandler>
{
    static ForThisScene? sceneHost;

    static Component SceneHost => sceneHost = sceneHost.OrNull() ?? new Node("SceneRoutines").Add(new ForThisScene());

    public static Routine Start(IEnumerator<Wait> routine, bool bindOnScene = false) =>
        (bindOnScene ? SceneHost : CheckAgent()).StartRoutine(routine);

    /// <summary>Calls back after the wait. Unlike a plain routine, this is bound to the scene by default.</summary>
    public static Routine Start(Wait instruction, Action? callback, bool bindOnScene = true, bool repeating = false) =>
        Start(InstructionCallback(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerator<Wait> routine) => Start(routine, bindOnScene: true);

    public static void Stop(Routine? handle) => handle?.Stop();

    public static void Stop(IEnumerator<Wait>? routine)
    {
        if (routine is null)
            return;
        Instance?.StopRoutine(routine);
        sceneHost.OrNull()?.StopRoutine(routine);
    }

    public static void StopAllOnScene() => sceneHost.OrNull()?.StopAllRoutines();

    /// <summary>The steps that wait and then call back. A callback that throws is logged and does not end the repeats.</summary>
    public static IEnumerator<Wait> InstructionCallback(Wait instruction, Action? callback, bool repeating)
    {
        do
        {
            yield return instruction;
            Utils.Guard(nameof(CoroutineHandler), callback);
        }
        while (repeating);
    }

    sealed class ForThisScene : Component
    {
        protected override void OnDestroy() => sceneHost = null;
    }
}
