namespace Wirejet.Examples;

/// <summary>The service that the examples of injection hand out.</summary>
public interface ILog
{
    string Log();
}

public abstract class LogBase : ILog
{
    public abstract string Log();
}

public sealed class StupidLogGenerator : LogBase
{
    public override string Log() => "111111";
}

public sealed class RandomLogGenerator : LogBase
{
    public override string Log() => $"{Rng.Range(0f, 1f)}";
}
