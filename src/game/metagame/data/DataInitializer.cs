/*
 * Loads the player's progress and then fills the DataContainer when its scene wakes. InitScene
 * does this each time; another scene does it only when no progress is loaded yet, so it can also
 * be the first to run.
 */
namespace Bunting.Game.Metagame.Data;

/// <summary>Loads the player's record and the game's data.</summary>
public sealed class DataInitializer : Component
{
    DataContainer data = null!;
    ISaveLoadService store = null!;
    PlayerProgressService player = null!;

    public static void InitNeverSleepTimeOut() => ScreenSleep.Timeout = ScreenSleep.Never;

    [Quack]
    public void Construct(DataContainer data, ISaveLoadService store, PlayerProgressService player) =>
        (this.data, this.store, this.player) = (data, store, player);

    protected override void Awake()
    {
        if (player.Progress is not null && Node.Scene.Name != nameof(Scenes.InitScene))
            return;
        InitNeverSleepTimeOut();
        // Must come before DataInitialize, which passes this progress to the registry to load the
        // saved values from it.
        player.Progress = store.LoadProgress() ?? new PlayerProgress(nameof(Scenes.DebugScene));
        data.DataInitialize();
    }
}
