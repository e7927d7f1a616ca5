using Bunting.Desktop;

namespace Bunting.Tests.Desktop;

public sealed class HousekeepingTests
{
    [Fact]
    public void What_a_scene_built_before_the_dark_is_old_after_it()
    {
        // Young at the collection behind the fade, it would reach the old generation at the first collection in play
        // and count against an allowance set without it.
        var built = new object[64];

        Housekeeping.ReturnMemory();

        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(built));
        GC.KeepAlive(built);
    }
}
