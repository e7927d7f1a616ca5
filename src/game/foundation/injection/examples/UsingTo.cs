/*
 * Shows two services of one abstract type told apart by receiver. Both consoles and the label ask
 * for LogBase, and the first binding that accepts the asker wins.
 */
using Wirejet.Core.Container;
using Wirejet.Core.Installer;

namespace Wirejet.Examples._3_UsingTo;

/// <summary>Restricts each service to certain receivers, or to a class of them.</summary>
public sealed class SceneInstaller : InstallerBase
{
    public required ConsoleLogging stupidLogging;
    public required ConsoleLogging randomLogging;

    /// <summary>
    /// Each To applies to the Bind before it, so UILogging is refused by the first binding and gets
    /// the RandomLogGenerator, as randomLogging does.
    /// </summary>
    public override void Install(DIContainer container) => container
        .Bind(new StupidLogGenerator()).To(stupidLogging)
        .Bind(new RandomLogGenerator()).To(randomLogging).To<UILogging>();
}

public sealed class ConsoleLogging : Component
{
    LogBase log = null!;

    protected override void Start() => this.RepeatingCall(0, 1, () => Log.Info($"{log.Log()} {Node.Name}"));

    [Quack]
    void Construct(LogBase service) => log = service;
}

public sealed class UILogging : Component
{
    public required Label text;

    LogBase log = null!;

    protected override void Update() => text.Text = log.Log();

    [Quack]
    void Construct(LogBase service) => log = service;
}
