/*
 * Checks how a store's update download holds back the first scene and what the player sees
 * meanwhile. One test drives InAppUpdateLoadable by hand; the others start a world whose phone
 * carries a Store, or no update plug-in at all. With a Store, the world must run until the game
 * has handed over its listener, because Answer has nobody to call before that. After an answer the
 * world has to run on before the text, the bar or the scene is read.
 */
using QRV.Services;

namespace Bunting.Tests.Game.Services;

public sealed class AppUpdateTests
{
    /// <summary>
    /// Sizes count in steps of 1024: 10,485,760 is 10 x 1,048,576, so half of it reads "5/10 Mb"
    /// with a share of 0.5. The zero row holds the share at 0, where a bare 0/0 in floats would
    /// give NaN.
    /// </summary>
    [Theory]
    [InlineData(10_485_760, 5_242_880, 0.5, "5/10 Mb")]
    [InlineData(0, 0, 0, "0/0 b")]
    public void A_download_shows_its_share_and_its_bytes(long total, long loaded, float share, string bytes)
    {
        var loadable = new InAppUpdateLoadable(platform: null);

        loadable.OnBeginLoadUpdate(total);
        loadable.OnLoadProgressChanged(loaded);

        Assert.Equal(share, loadable.progress);
        Assert.Equal(bytes, loadable.GetProgressBytesString());
    }

    [Fact]
    public void The_phone_waits_behind_the_first_fade_while_an_update_downloads_and_then_goes_on() => Isolated.Run(() =>
    {
        var store = new Store();
        var phone = Phone.With();
        using var world = BlankScenes.Start(phone with { Phone = phone.Phone with { Update = store } });
        world.RunUntil(() => store.Listener != null);

        store.Answer(listener => listener.OnBeginLoadAppUpdate(10_485_760));
        store.Answer(listener => listener.OnLoadProgressAppUpdated(5_242_880));
        world.Run(1);
        Assert.Equal("5/10 Mb Please wait, the update is downloading.", SceneDirector.FindAll<ServiceMessage>().Single().message!.Text);
        Assert.NotEqual(BlankScenes.Home, SceneLoaderBase.GetCurrentSceneName());

        store.Answer(listener => listener.OnSkippedAppUpdate());
        world.Arrive(BlankScenes.Home);
    });

    [Fact]
    public void The_bar_shows_the_download_beside_its_count_and_the_wait_for_a_store_that_never_answers_ends() =>
        Isolated.Run(() =>
        {
            var store = new Store();
            var phone = Phone.With();
            using var world = BlankScenes.Start(phone with { Phone = phone.Phone with { Update = store } });
            world.RunUntil(() => store.Listener != null);
            var bar = SceneDirector.FindAll<LoadingBar>().Single();

            // Without an answer, the bar counts the wait, which ends after half a minute.
            world.Run(InAppUpdateLoadable.MostWaitSeconds / 2);
            Assert.InRange(bar.fill.Fill, 0.4f, 0.6f);
            store.Answer(listener => listener.OnBeginLoadAppUpdate(10_485_760));
            store.Answer(listener => listener.OnLoadProgressAppUpdated(9_437_184));
            world.Run(1);
            Assert.StartsWith("9/10 Mb", SceneDirector.FindAll<ServiceMessage>().Single().message!.Text, StringComparison.Ordinal);
            // 9,437,184 of 10,485,760 bytes is 0.9, so the bar has left the count of the wait and
            // follows the download.
            Assert.InRange(bar.fill.Fill, 0.85f, 0.95f);

            // No more answers come. Half of the longest wait had gone before the download began,
            // so this limit suffices only if progress does not start the wait afresh.
            world.RunUntil(() => SceneLoaderBase.GetCurrentSceneName() == BlankScenes.Home, InAppUpdateLoadable.MostWaitSeconds / 2);
            Assert.Contains(world.Logged, entry => entry.Message.Contains("the game goes on", StringComparison.Ordinal));
        });

    // Answers when the test says, from a thread of its own, as the device's plug-in does.
    sealed class Store : IUpdatePlugin
    {
        public IUpdateListener? Listener { get; private set; }

        public void Check(IUpdateListener listener) => Listener = listener;

        /// <summary>
        /// Wait holds the test until the answer has run on its pool thread, so the next step of the
        /// world already sees it. What the answer throws comes back wrapped in an
        /// AggregateException.
        /// </summary>
        public void Answer(Action<IUpdateListener> answer) => Task.Run(() => answer(Listener!)).Wait();
    }

    [Fact]
    public void A_phone_without_the_plug_in_logs_the_failed_check_and_loads_the_first_scene_at_once() => Isolated.Run(() =>
    {
        var phone = Phone.With();
        using var world = BlankScenes.Start(phone with { Phone = phone.Phone with { Update = null } });

        world.Arrive(BlankScenes.Home);

        Assert.Contains("Check app version", Assert.Single(world.TakeFaults()));
    });
}
