/*
 * Creates the services by hand, each after those it needs, and binds the finished objects to the
 * container. The store, the data and the rewards thus work on the same player and registry.
 */
using Bunting.Game.Metagame.DailyRewards;
using Wirejet.Core.Container;
using Wirejet.Core.Installer;
using ProgressStore = Game.Scripts.Game.GameProgress.Services.SaveLoadService;

namespace Bunting.Game.Metagame.Data;

/// <summary>Makes the services that live for the whole run.</summary>
public sealed class ProjectInstaller : InstallerBase
{
    public override void Install(DIContainer container)
    {
        var registry = new RegistrationISavedService();
        var player = new PlayerProgressService();
        var assets = new AssetProvider();
        var store = new ProgressStore(player, registry);
        var data = new DataContainer(player, registry, store, assets);
        container.Bind(new BirthdayFamily()).Bind(assets).Bind(registry).Bind(player).Bind(data).Bind(store);
        // The data is still empty at this point, so DailyRewardService puts off its set-up through
        // WhenInitialized until the start scene has filled it.
        container.Bind(new DailyRewardService(data, store)).Bind(new ProgressRewardService(data, store));
    }
}
