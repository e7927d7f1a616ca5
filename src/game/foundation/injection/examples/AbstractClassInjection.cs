using Wirejet.Core.Container;
using Wirejet.Core.Installer;

namespace Wirejet.Examples._2_AbstractClassInjection;

public sealed class SceneInstaller : InstallerBase
{
    public override void Install(DIContainer container) => container.Bind(new StupidLogGenerator());
}

/// <summary>An abstract class is served by the first service that derives directly from it.</summary>
public sealed class ConsoleLogging : Component
{
    LogBase log = null!;

    protected override void Start() => this.RepeatingCall(0, 1, () => Log.Info(log.Log()));

    [Quack]
    void Construct(LogBase service) => log = service;
}
