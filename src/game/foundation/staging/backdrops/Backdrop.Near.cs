/*
 * Strews the location's near pieces along a line at the bottom, as the last step of Build, and
 * leaves the layer empty if the options or the landscape offer none.
 */
namespace Bunting.Game.Foundation.Staging;

public sealed partial class Backdrop
{
    /// <summary>In front of the figures, whose feet it may brush, and behind the interface.</summary>
    public const int NearOrder = 900;

    void PlantNear()
    {
        if (!options.Near || landscape.Near.Length == 0)
            return;
        // A NearLine of -4 with a NearSink of 0.5 puts the row at -4.5.
        Near.LocalPosition = (0, (options.NearLine ?? Area.Bottom) - options.NearSink);
        Near.Add(new Hurry { belowView = options.NearOnView ? options.NearSink : null });
        // Seed + 1 keeps this draw apart from StrewRow's, which takes Seed + 2.
        Near.Add(new Strewn
        {
            pictures = [.. landscape.Near.Select(piece => landscape.Folder + piece.Picture)],
            sizes = [.. landscape.Near.Select(piece => piece.Scale)],
            spacing = 2.1f,
            smallest = 0.75f,
            largest = 1.1f,
            rise = 0.12f,
            gaps = 0.3f,
            cover = true,
            seed = Seed + 1,
            order = NearOrder,
            sortingLayer = SortingLayer.Default,
            tint = Light,
        });
    }
}
