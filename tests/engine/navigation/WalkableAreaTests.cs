/*
 * Checks path finding on a lawn 20 wide and 10 high with a box and a round pond as obstacles. The
 * constructor builds the same area for each test, which then asks it for paths and compares the
 * corners within a small tolerance.
 */
namespace Bunting.Tests.Engine.Navigation;

public sealed class WalkableAreaTests : IDisposable
{
    readonly TestWorld world = new();
    readonly BoxCollider table;
    readonly WalkableArea area;

    public WalkableAreaTests()
    {
        table = new Node("Table") { Position = (0, 1) }.Add(new BoxCollider { Size = (2, 4) });
        var pond = new Node("Pond") { Position = (6, 0) }.Add(new CircleCollider { Radius = 1 });
        area = new Node("Lawn").Add(new WalkableArea
        {
            Outline = [(-10, -5), (-10, 5), (10, 5), (10, -5)],
            Obstacles = [table, pond],
            Clearance = 0.5f,
        });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_path_starts_at_the_start_and_takes_the_shorter_way_round()
    {
        // With clearance 0.5 the table blocks x from -1.5 to 1.5 and y from -1.5 to 3.5, so from y
        // = 0 the way below is shorter.
        AssertPath([(-4, 0), (-1.5, -1.5), (1.5, -1.5), (3, 0)], area.FindPath((-4, 0), (3, 0)));
        AssertPath([(-4, 0), (-4, 3)], area.FindPath((-4, 0), (-4, 3)));
        Assert.All(area.FindPath((3, 0), (9, 0)), corner => Assert.True(Vec2.Distance(corner, (6, 0)) > 1.4f));
    }

    [Fact]
    public void Points_off_the_area_snap_to_it_and_so_does_an_agent_that_is_set_down()
    {
        // The point inside the table moves to its left side, 0.7 away, the nearest edge of the
        // blocked box.
        AssertPath([(-10, 0), (-1.5, 0)], area.FindPath((-30, 0), (-0.8, 0)));

        var agent = new Node("Child").Add(new NavAgent());
        world.Step();
        agent.Enabled = false;
        agent.Node.Position = (3, 20);
        agent.Enabled = true;
        AssertPath([(3, 5)], [agent.Node.Position]);
    }

    [Fact]
    public void After_a_rebuild_a_place_that_is_cut_off_gives_way_to_the_nearest_one_in_reach()
    {
        area.Nearest(Vec2.Zero);
        // The table now spans y from -19 to 21 and cuts the lawn in two, so the path ends on the
        // near side at the goal's height.
        table.Size = (2, 40);
        area.Rebuild();
        AssertPath([(-4, 0), (-1.5, 2)], area.FindPath((-4, 0), (3, 2)));
    }

    static void AssertPath(Vec2[] expected, Vec2[] actual) =>
        Assert.Equal(expected, actual, (a, b) => Vec2.Distance(a, b) < 0.03f);
}
