/*
 * ContextBase.Initialize runs Install on its listed installers, in list order.
 */
using Wirejet.Core.Container;

namespace Wirejet.Core.Installer;

/// <summary>Fills a context's container.</summary>
public abstract class InstallerBase : Component
{
    public abstract void Install(DIContainer container);
}
