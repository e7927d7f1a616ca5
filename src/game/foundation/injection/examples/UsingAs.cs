using Wirejet.Core.Container;
using Wirejet.Core.Installer;

namespace Wirejet.Examples._4_UsingAs;

public static class Tags
{
    public const string HOLDER = "HOLDER";
}

public sealed class SceneInstaller : InstallerBase
{
    public override void Install(DIContainer container) => container.Bind(new Node("Holder")).As(Tags.HOLDER);
}

/// <summary>A tagged service goes only to a method that is marked with the same tag.</summary>
public sealed class Holder : Component
{
    public Node? Held { get; private set; }

    [Quack(Tags.HOLDER)]
    void Construct(Node node) => Held = node;
}
