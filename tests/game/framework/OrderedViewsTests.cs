/*
 * Checks that of the registered views just those with the highest order are visible, and none
 * during a fullscreen advert. The first test watches plain views that record what they are told;
 * the second uses scene objects, whose nodes are switched on and off instead.
 */
namespace Bunting.Tests.Game.Framework;

public sealed class OrderedViewsTests
{
    [Fact]
    public void Only_the_highest_order_shows_and_nothing_during_an_advert() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        View[] views = [new("A"), new("B"), new("C"), new("D")];
        string Shown() => string.Concat(views.Where(view => view.Visible).Select(view => view.Name));

        OrderedViewsManager.AddView(views[0]);
        OrderedViewsManager.AddView(views[1], 7);
        OrderedViewsManager.AddView(views[2], 7);
        OrderedViewsManager.AddView(views[3], 5);
        // Added again without an order, B is already on top and stays there beside C. A, which is
        // covered when it is added again below, rises above both.
        OrderedViewsManager.AddView(views[1]);
        Assert.Equal("BC", Shown());
        Assert.Contains(world.Logged, entry => entry.Message.Contains("Your order: 5 < top order: 7"));

        AdsInterop.isFullscreenAdVisible = true;
        Assert.Equal("", Shown());
        AdsInterop.isFullscreenAdVisible = false;
        OrderedViewsManager.AddView(views[0]);
        Assert.Equal("A", Shown());

        views[3].Throws = true;
        // D outranks A but throws when told to show, so it is dropped with one fault and A
        // returns.
        OrderedViewsManager.AddView(views[3], 9);
        Assert.Equal("A", Shown());
        Assert.Contains("Ordered View", Assert.Single(world.TakeFaults()));
    });

    [Fact]
    public void A_scene_object_that_the_game_disables_uncovers_the_one_below() => Isolated.Run(() =>
    {
        using var world = new TestWorld();
        var lower = new Node("Lower").Add(new OrderedSceneObject()).Node;
        var upper = new Node("Upper").Add(new OrderedSceneObject()).Node;
        Assert.False(lower.IsActive);

        upper.SetActive(false);
        Assert.True(lower.IsActive);

        upper.SetActive(true);
        Assert.Equal((false, true), (lower.IsActive, upper.IsActive));
    });

    sealed record View(string Name) : IOrderedView
    {
        public bool Visible { get; private set; }
        public bool Throws { get; set; }

        /// <summary>
        /// The throw comes before the assignment, so a failing view keeps its former visibility.
        /// </summary>
        public void OnVisibilityChanged(bool visible) => Visible = Throws ? throw new InvalidOperationException() : visible;
    }
}
