/*
 * Splits a signal sample by sample, with state carried between calls, so each channel needs its
 * own instance, fed in order.
 */
namespace Bunting.Tools.Content;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
sealed class Filter(double q)
{
    double first;
    double second;

    public (double Low, double Band, double High) Step(double input, double hertz)
    {
        var g = Math.Tan(Math.PI * hertz / Samples.Rate);
        var high = (input - (1 / q + g) * first - second) / (1 + g / q + g * g);
        var band = g * high + first;
        var low = g * band + second;
        first = g * high + band;
        second = g * band + low;
        // Band is scaled by 1/q so that the three parts add up to the input.
        return (low, band / q, high);
    }
}
