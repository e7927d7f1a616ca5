/*
 * Drives the screen fade, the message line and the stacked warning panels through simulated
 * frames, then checks their visibility and callbacks. The overlays are reached through static
 * classes, so each test body runs inside Isolated.Run. Start installs settings and templates,
 * while one test uses a bare world to cover overlays that have no templates. News gathers receiver
 * events and completion callbacks in one list, so comparing it also checks their order.
 */
using Bunting.Game;

namespace Bunting.Tests.Game.Framework;

public sealed class ServiceOverlayTests
{
    [Fact]
    public void The_fade_runs_while_paused_blocks_presses_and_ends_an_interrupted_fade_first() => Isolated.Run(() =>
    {
        using var world = Start();
        var news = new News();
        ServiceFade.AddReceiver(news);
        // The same receiver is added twice, yet the expected list holds dark and visible once
        // each.
        ServiceFade.AddReceiver(news);
        PauseManager.SetPause(true);

        ServiceFade.FadeScreen(1, 1, () => news.Add("first done"));
        world.Run(0.5f);
        InputQueue.MouseDown((640, 360));
        world.Step();
        Assert.False(Pointer.Pressed);

        ServiceFade.FadeScreen(0, 1, () => news.Add("second done"));
        world.Run(1.1f);
        // The second fade starts halfway through the first, whose callback must still come, and
        // before visible.
        Assert.Equal(["dark", "first done", "visible", "second done"], news);
        Assert.Null(Picker.At((640, 360)));
        Assert.Null(ServiceFade.FadeScreen(0, 1, null));
    });

    [Fact]
    public void Without_templates_the_overlays_still_call_back() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var news = new News();
        ServiceFade.AddReceiver(news);

        ServiceFade.FadeScreen(1, 1, () => news.Add("done"));
        ServiceMessage.Show("Loading", 1).SetPosition(Anchor.Top);
        WarningPanel.Show("Below").SetTitle("Title").OnAccept(null);
        WarningPanel.Show("Above").HideMessage(0);
        world.Run(2);

        Assert.Equal(["dark", "done"], news);
        Assert.True(ServiceContainer.gameObject.IsActive);
    });

    [Fact]
    public void Warnings_stack_and_the_one_below_comes_back() => Isolated.Run(() =>
    {
        using var world = Start();
        var below = WarningPanel.ShowWarningTryLater();
        Assert.Same(below, WarningPanel.ShowWarningTryLater());

        var above = WarningPanel.ShowPleaseWait();
        world.Run(0.5f);
        world.Click(above.panel!);
        world.Run(1);
        Assert.Equal((false, true), (below.Node.IsActive, above.Node.IsActive));

        // The earlier click landed on the panel and left it open; this one misses the panel and
        // closes it.
        world.Click((20, 20));
        world.Run(1);
        // The variable still holds an object, so this relies on the type's own == treating a
        // closed panel as null. Assert.Null would look only at the reference.
        Assert.True(above == null);
        Assert.Same(below, WarningPanel.Instance);
        Assert.True(below.Node.IsActive);
    });

    [Fact]
    public void A_later_message_cancels_the_earlier_hide() => Isolated.Run(() =>
    {
        using var world = Start();
        ServiceMessage.Show("First", 1);
        var line = ServiceMessage.Show("Second");
        // Two seconds outlast the one second given to First, whose pending hide would otherwise
        // take Second away.
        world.Run(2);
        Assert.Equal((true, "Second"), (line.Node.IsActive, line.message!.Text));

        ServiceMessage.Hide(0.5f);
        world.Run(1);
        Assert.False(line.Node.IsActive);
    });

    static TestWorld Start()
    {
        var world = new TestWorld();
        ProjectSettings.Install();
        ServiceTemplates.Define();
        return world;
    }

    sealed class News : List<string>, IFadeCallbackReceiver
    {
        public void OnScreenBeganToGetDark() => Add("dark");

        public void OnScreenBecameFullyVisible() => Add("visible");
    }
}
