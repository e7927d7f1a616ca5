namespace Bunting.Engine.Tweens;

/// <summary>The fluent settings of tweens and sequences. Setting a callback replaces the one set before.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Replaces the default ease, out-quad. Only a flash ease reads <paramref name="flashes"/>.</summary>
        public T SetEase(Ease ease, int flashes = 0)
        {
            (tween.Ease, tween.Flashes, tween.EaseCurve) = (ease, flashes, null);
            return tween;
        }

        /// <summary>Eases by a curve over the times 0 to 1.</summary>
        public T SetEase(Curve curve)
        {
            tween.EaseCurve = curve;
            return tween;
        }

        /// <summary>Waits before the first loop.</summary>
        public T SetDelay(float seconds)
        {
            tween.StartDelay = seconds;
            return tween;
        }

        /// <summary>Plays several times, or <see cref="Tween.Endless"/>ly.</summary>
        public T SetLoops(int loops, LoopType type = LoopType.Restart)
        {
            (tween.Loops, tween.LoopType) = (loops, type);
            return tween;
        }

        /// <summary>Reads the tween's seconds as a speed, in units a second. A sequence has no speed.</summary>
        public T SetSpeedBased(bool speedBased = true)
        {
            tween.SpeedBased = speedBased && tween is not Sequence;
            return tween;
        }

        /// <summary>Runs on real time, so also while the game is paused.</summary>
        public T SetUnscaled(bool unscaled = true)
        {
            tween.Unscaled = unscaled;
            return tween;
        }

        /// <summary>Reads the end value as a change from the start value.</summary>
        public T SetRelative(bool relative = true)
        {
            tween.Relative = relative;
            return tween;
        }

        /// <summary>Ties the tween to the life of an object.</summary>
        public T SetTarget(SceneObject target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Calls once, after the delay and before the start value is read.</summary>
        public T OnStart(Action? call)
        {
            tween.Started = call;
            return tween;
        }

        /// <summary>Calls after each write.</summary>
        public T OnUpdate(Action? call)
        {
            tween.Updated = call;
            return tween;
        }

        /// <summary>Calls at the end of each loop.</summary>
        public T OnStepComplete(Action? call)
        {
            tween.StepCompleted = call;
            return tween;
        }

        /// <summary>Calls with the number of each waypoint of a path as it is reached; the start is 0.</summary>
        public T OnWaypoint(Action<int>? call)
        {
            tween.WaypointReached = call;
            return tween;
        }

        /// <summary>Calls at the end of the last loop.</summary>
        public T OnComplete(Action? call)
        {
            tween.Completed = call;
            return tween;
        }
    }
}
