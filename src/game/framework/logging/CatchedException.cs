using System.Collections;
using EngineLog = Bunting.Engine.Diagnostics.Log;

namespace QRV;

/// <summary>An exception that was caught and is only being reported, with a prefix that says by whom.</summary>
public sealed class CatchedException(string prefix, Exception e) : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    const string UnknownLocation = " (at <00000000000000000000000000000000>:0)";

    public override string StackTrace => e.StackTrace?.Replace(UnknownLocation, "") + "\n^^^";

    public override IDictionary Data => e.Data;

    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }

    public static void Log(string prefix, Exception e) => EngineLog.Exception(new CatchedException(prefix, e));
}
