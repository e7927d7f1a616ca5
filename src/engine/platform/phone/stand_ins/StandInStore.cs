namespace Bunting.Engine.Platform.Phone;

/// <summary>
/// The store's rating sheet and update check, answering from a worker thread as the device's plug-ins do, at moments of the
/// engine's clock. A fetched update is never installed, so every check ends with a skip.
/// </summary>
sealed class StandInStore(ReviewOutcome review, UpdateScript update, PhoneJournal journal) : IReviewPlugin, IUpdatePlugin
{
    public void Launch(IReviewListener listener)
    {
        journal.Write(IReviewPlugin.ClassName, "launch", review);
        if (review == ReviewOutcome.Throw)
            throw new InvalidOperationException($"{IReviewPlugin.ClassName} is not installed");
        PluginThread.AnswerAfter(1, review == ReviewOutcome.Complete ? listener.OnComplete : listener.OnFailed);
    }

    public void Check(IUpdateListener listener)
    {
        journal.Write(IUpdatePlugin.ClassName, "check", update.Bytes);
        var after = 1;
        if (update.Bytes > 0)
        {
            PluginThread.AnswerAfter(after, () => listener.OnBeginLoadAppUpdate(update.Bytes));
            var steps = Math.Max(1, update.Steps);
            for (var step = 1; step <= steps; step++)
            {
                var loaded = update.Bytes * step / steps;
                after += update.StepMilliseconds;
                PluginThread.AnswerAfter(after, () => listener.OnLoadProgressAppUpdated(loaded));
            }
        }
        PluginThread.AnswerAfter(after, listener.OnSkippedAppUpdate);
    }
}
