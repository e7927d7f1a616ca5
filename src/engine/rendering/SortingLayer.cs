namespace Bunting.Engine.Rendering;

/// <summary>The coarsest order of drawing: a later layer covers an earlier one whatever the sorting orders.</summary>
public enum SortingLayer
{
    /// <summary>Behind everything else.</summary>
    Background = -1,

    /// <summary>The world.</summary>
    Default = 0,

    /// <summary>The game's interface.</summary>
    UI = 1,

    /// <summary>Above the interface.</summary>
    PostProcessing = 3,
}
