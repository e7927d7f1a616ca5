using SkiaSharp;

namespace Bunting.Engine.Rendering.Art;

/// <summary>Tells a picture that rests at one size on screen from one that is growing, shrinking or shown at several.</summary>
sealed class SteadySizes
{
    // Longer than the turn of a pulse or the tail of a zoom.
    const int SettlingFrames = 20;

    readonly Dictionary<Sprite, (SKSizeI Size, long Since)> shown = [];

    /// <summary>Notes the size at which the sprite is shown in this frame, and answers whether it has had it for a while.</summary>
    public bool HasSettled(Sprite sprite, SKSizeI size)
    {
        if (shown.TryGetValue(sprite, out var last) && last.Size == size)
            return Clock.Frame - last.Since >= SettlingFrames;

        shown[sprite] = (size, Clock.Frame);
        return false;
    }

    public void Clear() => shown.Clear();
}
