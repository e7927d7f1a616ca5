using Wirejet.Core.Container;
using Wirejet.Core.Installer;

namespace Bunting.Game.Foundation.Staging;

/// <summary>Binds what a scene gave to <see cref="Stage.Bind"/>, in that order.</summary>
sealed class SceneInstaller : InstallerBase
{
    public List<object> services = [];

    public override void Install(DIContainer container) => services.ForEach(service => container.Bind(service));
}
