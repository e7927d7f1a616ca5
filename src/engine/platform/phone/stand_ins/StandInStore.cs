namespace Bunting.Engine.Platform.Phone;

/// <summary>
/// The store's rating sheet and update check, answering from a worker thread as the device's plug-ins do. A fetched update is
/// never installed, so every check ends with a skip.
/// </summary>
sealed class StandInStore(ReviewOutcome review, UpdateScript update, PhoneJournal journal) : IReviewPlugin, IUpdatePlugin
{
    public void Launch(IReviewListener listener)
    {
        journal.Write(IReviewPlugin.ClassName, "launch", review);
        if (review == ReviewOutcome.Throw)
            throw new InvalidOperationException($"{IReviewPlugin.ClassName} is not installed");
        Task.Run(review == ReviewOutcome.Complete ? listener.OnComplete : listener.OnFailed);
    }

    public void Check(IUpdateListener listener)
    {
        journal.Write(IUpdatePlugin.ClassName, "check", update.Bytes);
        Task.Run(async () =>
        {
            if (update.Bytes > 0)
            {
                listener.OnBeginLoadAppUpdate(update.Bytes);
                var steps = Math.Max(1, update.Steps);
                for (var step = 1; step <= steps; step++)
                {
                    await Task.Delay(update.StepMilliseconds);
                    listener.OnLoadProgressAppUpdated(update.Bytes * step / steps);
                }
            }
            listener.OnSkippedAppUpdate();
        });
    }
}
