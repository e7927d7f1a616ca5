namespace Bunting.Tools.Content;

/// <summary>The raw sound of a layer.</summary>
interface IGenerator
{
    /// <summary>How its volume runs when the recipe does not say.</summary>
    Contour Envelope { get; }

    float[] Generate(Random random);
}
