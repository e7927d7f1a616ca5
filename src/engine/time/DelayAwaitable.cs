/*
 * Hands the awaiting code to Continuations, which resumes it in a later frame; a wait of zero or
 * less goes straight on without yielding.
 */
using System.Runtime.CompilerServices;

namespace Bunting.Engine.Time;

/// <summary>What <see cref="Clock.Delay"/> returns, for <c>await</c>.</summary>
public readonly struct DelayAwaitable(int milliseconds, Scene owner) : INotifyCompletion
{
    public bool IsCompleted => milliseconds <= 0;

    public DelayAwaitable GetAwaiter() => this;

    public void OnCompleted(Action continuation) => Continuations.Instance.After(milliseconds, owner, continuation);

    public void GetResult()
    {
    }
}
