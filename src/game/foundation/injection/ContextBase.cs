using Wirejet.Core.Container;
using Wirejet.Core.Installer;

namespace Wirejet.Core.Context;

/// <summary>Owns one container and has it filled by its installers.</summary>
public abstract class ContextBase : Component
{
    static readonly Dictionary<ContextBase, DIContainer> containers = [];

    public List<InstallerBase> installers = [];

    /// <summary>The live containers: the project's, then the scene's.</summary>
    public static IEnumerable<DIContainer> Containers => containers.Values;

    /// <summary>The first bound service of a type, for code that is not injected.</summary>
    public static T Find<T>() =>
        Containers.SelectMany(container => container.Bindings).Select(binding => binding.Service).OfType<T>().First();

    public void Initialize()
    {
        var container = new DIContainer();
        containers.Add(this, container);
        foreach (var installer in installers)
            installer.Install(container);
    }

    public void DestroyContainer() => containers.Remove(this);
}
