using SkiaSharp;

namespace Bunting.Engine.Rendering;

public sealed partial class Painter
{
    FrameNotes? notes;
    bool rehearsing;
    SKRectI? part;
    bool missesPart;

    /// <summary>The calls that a frame makes.</summary>
    enum Call
    {
        FillRect,
        FillCircle,
        FillPolygon,
        Text,
        Clip,
        FilledClip,
        PopClip,
        Sprite,
        Sliced,
        Tiled,
        Stroke,
        Layer,
        PopLayer,
        Erase,
    }

    /// <summary>
    /// Notes the calls from now on, with their place on the device; in a rehearsal they draw nothing, and only the notes
    /// tell what the frame would show.
    /// </summary>
    internal void NoteInto(FrameNotes? into, bool rehearsal = false) => (notes, rehearsing) = (into, rehearsal && into is not null);

    /// <summary>Whether the frame is only being noted.</summary>
    internal bool IsRehearsal => rehearsing;

    /// <summary>
    /// The device pixels that the calls from now on are drawn in, when only a part of the frame is drawn again; the calls
    /// that cannot reach them are left out, as drawing would cost them as much as if they did.
    /// </summary>
    internal SKRectI? OnlyWithin
    {
        get => part;
        set => (part, missesPart) = (value, false);
    }

    /// <summary>
    /// Starts the note of a call that draws within the box, in the coordinates of <see cref="Transform"/>, or answers null
    /// when calls are not noted. A call with no box may draw anywhere; one with an empty box draws nothing by itself.
    /// </summary>
    FrameNotes? Note(Call call, Rect? box)
    {
        if (part is { } only)
            missesPart = !FrameNotes.ReachOf(box, Transform * View).IntersectsWith(only);
        return notes?.Call((int)call, Transform * View, box);
    }

    /// <summary>Starts the note of a call that draws no further than this from the points.</summary>
    FrameNotes? Note(Call call, ReadOnlySpan<Vec2> points, float reach) =>
        part is null && notes is null ? null : Note(call, Transforms.BoxAround(points).Inflated(reach));

    /// <summary>The box of a call that draws nothing by itself, such as the end of a clip.</summary>
    static Rect Nothing => default;

    /// <summary>
    /// Whether the call just noted ends there: the frame is a rehearsal, or the call misses the part drawn. A layer that
    /// misses it is then only a clip, which leaves out what is drawn in it as well.
    /// </summary>
    bool Rehearsed(FrameNotes? noted) => (noted is not null && rehearsing) || missesPart;
}
