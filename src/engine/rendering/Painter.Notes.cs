namespace Bunting.Engine.Rendering;

public sealed partial class Painter
{
    FrameNotes? notes;
    bool rehearsing;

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

    /// <summary>Starts the note of a call, or answers null when calls are not noted.</summary>
    FrameNotes? Note(Call call) => notes?.And((int)call).And(Transform * View);

    /// <summary>Whether the call just noted ends there, as the frame is a rehearsal.</summary>
    bool Rehearsed(FrameNotes? noted) => noted is not null && rehearsing;
}
