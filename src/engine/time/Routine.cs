/*
 * Runs a component's iterator as a stack of steps, the innermost on top. Start runs it at once up
 * to its first wait; after that ResumeAll, told which moment of the frame it is, advances the
 * routines whose wait is both due at that moment and ready. RunToNextWait then records the new
 * wait and when it began. A null owner marks a routine as ended, and it stays in the shared list
 * until ResumeAll sweeps it out.
 */
namespace Bunting.Engine.Time;

/// <summary>Steps that run over several frames on behalf of a component; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    /// <summary>
    /// Absorbs rounding: 0.1f is slightly more than 0.1 as a double, so without this a wait of 0.1
    /// seconds could take 7 frames instead of 6.
    /// </summary>
    const double Tolerance = 1e-5;
    static readonly List<Routine> running = [];

    readonly Stack<IEnumerator<Wait>> steps = [];
    Component? owner;
    Wait wait;
    /// <summary>
    /// Keeps a wait that begins during a frame from ending at that same frame's AfterUpdate.
    /// </summary>
    int waitingSince;
    double deadline;

    Routine()
    {
    }

    internal enum Moment { AfterUpdate, AfterPhysicsStep, EndOfFrame }

    public bool IsRunning => owner is not null;

    /// <summary>Ends the routine where it stands.</summary>
    public void Stop()
    {
        (owner, wait) = (null, default);
        steps.Clear();
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine();
        if (owner.IsDestroyed || !owner.Node.IsActive)
            return routine;
        routine.owner = owner;
        routine.steps.Push(body);
        running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void StopAllOf(Component owner, IEnumerator<Wait>? body = null)
    {
        foreach (var routine in running)
        {
            if (ReferenceEquals(routine.owner, owner) && (body is null || routine.steps.Contains(body)))
                routine.Stop();
        }
    }

    internal static void ResumeAll(Moment moment)
    {
        // The count is taken first, so routines started by a resumed one wait for the next call.
        // Stop leaves the list alone, which keeps the indexes valid.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(moment);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset() => running.Clear();

    void Resume(Moment moment)
    {
        var due = wait.Kind switch
        {
            Wait.Kinds.PhysicsStep => moment == Moment.AfterPhysicsStep,
            Wait.Kinds.EndOfFrame => moment == Moment.EndOfFrame,
            _ => moment == Moment.AfterUpdate && Clock.Frame > waitingSince,
        };
        if (due && IsRunning)
            Advance(whenReady: true);
    }

    bool IsReady() => wait.Kind switch
    {
        Wait.Kinds.Seconds => Clock.Scaled >= deadline - Tolerance,
        Wait.Kinds.RealSeconds => Clock.Real >= deadline - Tolerance,
        Wait.Kinds.Until => ((Func<bool>)wait.Subject!)(),
        Wait.Kinds.While => !((Func<bool>)wait.Subject!)(),
        Wait.Kinds.Routine => wait.Subject is not Routine { IsRunning: true },
        Wait.Kinds.Load => ((SceneLoad)wait.Subject!).IsDone,
        _ => true,
    };

    void Advance(bool whenReady = false)
    {
        var about = owner;
        using var turn = Log.TurnOf(about);
        try
        {
            if (!whenReady || IsReady())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, about);
        }
    }

    void RunToNextWait()
    {
        while (steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                // The steps may have stopped their own routine before ending, which empties the
                // stack; Pop would throw then.
                steps.TryPop(out _);
                continue;
            }
            if (!IsRunning)
                return;

            wait = current.Current;
            waitingSince = Clock.Frame;
            deadline = wait.Duration + (wait.Kind == Wait.Kinds.Seconds ? Clock.Scaled : Clock.Real);
            // Nested steps start in the same pass, and a condition that is already met lets the
            // loop go on without losing a frame.
            if (wait.Kind == Wait.Kinds.Nested)
                steps.Push((IEnumerator<Wait>)wait.Subject!);
            else if (wait.Kind is not (Wait.Kinds.Until or Wait.Kinds.While) || !IsReady())
                return;
        }
        Stop();
    }
}
