using Wirejet.Core.Container;
using Wirejet.Core.Installer;

namespace Wirejet.Examples._1_InterfaceInjection;

public sealed class SceneInstaller : InstallerBase
{
    public override void Install(DIContainer container) => container.Bind(new StupidLogGenerator());
}

/// <summary>An interface is served by the first service that implements it.</summary>
public sealed class ConsoleLogging : Component
{
    ILog log = null!;

    protected override void Start() => this.RepeatingCall(0, 1, () => Log.Info(log.Log()));

    [Quack]
    void Construct(ILog service) => log = service;
}
