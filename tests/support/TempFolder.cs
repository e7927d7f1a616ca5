namespace Bunting.Tests.Support;

/// <summary>An empty folder that is deleted with all that was put in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("bunting-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
