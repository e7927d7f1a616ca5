namespace QRV.SceneManagement;

/// <summary>Runs a resource's loading steps so that nothing they throw can end the routine that waits for them.</summary>
static class LoadingSteps
{
    public const string LogMessage = "Loadable";

    /// <summary>The waits of the steps and of all steps nested in them. Steps that throw are logged and dropped.</summary>
    public static IEnumerable<Wait> Guarded(Func<IEnumerator<Wait>?> begin, Action? failed = null)
    {
        IEnumerator<Wait>? steps = null;
        Guard(() => steps = begin());
        while (steps is not null && Advance())
        {
            var wait = steps.Current;
            foreach (var inner in wait.NestedSteps is null ? [wait] : Guarded(() => wait.NestedSteps, failed))
                yield return inner;
        }

        bool Advance()
        {
            var moved = false;
            Guard(() => moved = steps!.MoveNext());
            return moved;
        }

        void Guard(Action action)
        {
            if (!QRVDebug.SceneLoader.Guard(LogMessage, action))
                failed?.Invoke();
        }
    }
}
