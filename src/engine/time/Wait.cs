namespace Bunting.Engine.Time;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal enum Kinds { Frame, Seconds, RealSeconds, PhysicsStep, EndOfFrame, Until, While, Nested, Routine, Load }

    internal Kinds Kind { get; private init; }
    internal float Duration { get; private init; }
    internal object? Subject { get; private init; }

    /// <summary>The steps that this wait runs, for code that drives a routine itself; null for any other kind of wait.</summary>
    public IEnumerator<Wait>? NestedSteps => Subject as IEnumerator<Wait>;

    public static Wait Frame => default;
    public static Wait PhysicsStep => new() { Kind = Kinds.PhysicsStep };
    public static Wait EndOfFrame => new() { Kind = Kinds.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { Kind = Kinds.Seconds, Duration = seconds };
    public static Wait RealSeconds(float seconds) => new() { Kind = Kinds.RealSeconds, Duration = seconds };

    /// <summary>Asks at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Kind = Kinds.Until, Subject = condition };

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => new() { Kind = Kinds.While, Subject = condition };

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Kind = Kinds.Nested, Subject = steps };

    /// <summary>Waits until another routine has ended or been stopped.</summary>
    public static Wait For(Routine? routine) => new() { Kind = Kinds.Routine, Subject = routine };

    public static Wait For(SceneLoad load) => new() { Kind = Kinds.Load, Subject = load };
}
