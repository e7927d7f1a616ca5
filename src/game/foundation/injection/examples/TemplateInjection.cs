using Wirejet.Core.Container;
using Wirejet.Core.Installer;

namespace Wirejet.Examples._5_TemplateInjection;

public sealed class SceneInstaller : InstallerBase
{
    public override void Install(DIContainer container) => container.Bind(new Node("Bound"));
}

/// <summary>A copy made at run time is injected when its template carries an <c>AutoInjection</c> of its own.</summary>
public sealed class Spawner : Component
{
    public required Node template;

    protected override void Awake() => template.Copy();
}

public sealed class Spawned : Component
{
    public Node? Bound { get; private set; }

    [Quack]
    void Construct(Node node) => Bound = node;
}
