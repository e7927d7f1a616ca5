/*
 * Checks that the packer hands out places inside a square page without overlap, answers null when
 * nothing fits, and reuses what is freed. The first test mixes placing and freeing at random from
 * a fixed seed; the second fills a page exactly and empties it.
 */
using Bunting.Engine.Rendering.Art;
using SkiaSharp;

namespace Bunting.Tests.Engine.Rendering;

public sealed class ShelfPackerTests
{
    const int Size = 256;

    [Fact]
    public void Places_lie_on_the_page_and_never_overlap_however_they_come_and_go()
    {
        var packer = new ShelfPacker(Size);
        var random = new Random(7);
        var placed = new List<SKRectI>();
        for (var step = 0; step < 2000; step++)
        {
            if (placed.Count > 0 && random.Next(3) == 0)
            {
                var gone = placed[random.Next(placed.Count)];
                placed.Remove(gone);
                packer.Free(gone);
                continue;
            }

            var (width, height) = (random.Next(1, 90), random.Next(1, 90));
            if (packer.Place(width, height) is not { } place)
                continue;
            Assert.Equal((width, height), (place.Width, place.Height));
            Assert.True(SKRectI.Create(Size, Size).Contains(place), $"{place} is off the page");
            Assert.DoesNotContain(placed, other => other.IntersectsWith(place));
            placed.Add(place);
        }
        Assert.NotEmpty(placed);
    }

    [Fact]
    public void What_is_given_back_can_be_taken_again_at_any_height()
    {
        var packer = new ShelfPacker(Size);
        // A page of 256 by 256 holds 8 by 8 squares of 32, so these 64 fill it and a 65th finds no
        // room.
        var small = Enumerable.Range(0, 64).Select(_ => packer.Place(32, 32)).ToList();
        Assert.All(small, place => Assert.NotNull(place));
        Assert.Null(packer.Place(32, 32));
        Assert.Null(packer.Place(Size + 1, 1));

        small.ForEach(place => packer.Free(place!.Value));
        Assert.True(packer.IsEmpty);
        // This fits only if the emptied shelves no longer split the page into rows 32 high.
        Assert.Equal(SKRectI.Create(Size, Size), packer.Place(Size, Size));
    }
}
