using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>
/// What a frame asked the painter to draw, call by call, with every number as its exact bits and every picture as itself,
/// and how far on the device each call can reach. Two frames with equal notes show the same pixels, so the second need not
/// be drawn; two whose calls differ only here and there differ only within the reach of those calls.
/// </summary>
sealed class FrameNotes
{
    /// <summary>
    /// Device pixels added round a call's box: antialiased edges, filtering, a picture moved onto whole pixels or drawn from
    /// a raster a pixel larger than its box.
    /// </summary>
    const int Margin = 3;

    /// <summary>Beyond this a box is taken to reach everywhere, and its sums stay clear of overflowing.</summary>
    const float Farthest = 1 << 24;

    /// <summary>The reach of a call that may draw anywhere.</summary>
    static readonly SKRectI Everywhere = new(-(int)Farthest, -(int)Farthest, (int)Farthest, (int)Farthest);

    readonly List<int> words = [];
    readonly List<object> things = [];
    readonly List<CallNote> calls = [];

    public void Clear()
    {
        words.Clear();
        things.Clear();
        calls.Clear();
    }

    /// <summary>
    /// Starts the note of a call, by its kind and its matrix to the device, that draws within the box in the coordinates
    /// of the matrix: anywhere when there is no box, and nothing when it is empty.
    /// </summary>
    public FrameNotes Call(int kind, in Matrix3x2 toDevice, Rect? box)
    {
        calls.Add(new CallNote(words.Count, things.Count, ReachOf(box, toDevice)));
        words.Add(kind);
        return And(toDevice);
    }

    /// <summary>Notes a value made only of floats and ints, such as a vector, a box, a colour or a matrix.</summary>
    public FrameNotes And<T>(in T value)
        where T : unmanaged
    {
        var bits = MemoryMarshal.Cast<T, int>(new ReadOnlySpan<T>(in value));
        Debug.Assert(bits.Length * sizeof(int) == Unsafe.SizeOf<T>(), "A value noted by its bits is whole words.");
        words.AddRange(bits);
        return this;
    }

    /// <summary>Notes the points of a line or a polygon, and how many there are.</summary>
    public FrameNotes And(ReadOnlySpan<Vec2> points)
    {
        words.Add(points.Length);
        words.AddRange(MemoryMarshal.Cast<Vec2, int>(points));
        return this;
    }

    /// <summary>Notes a text, letter by letter.</summary>
    public FrameNotes And(ReadOnlySpan<char> text)
    {
        words.Add(text.Length);
        foreach (var letter in text)
            words.Add(letter);
        return this;
    }

    /// <summary>Notes a picture or an image, which is told from others by being another object.</summary>
    public FrameNotes And(object thing)
    {
        things.Add(thing);
        return this;
    }

    /// <summary>
    /// Finds the device pixels that may show otherwise in this frame than in the one noted before, and answers false when
    /// the frame as a whole may differ, as when its size or its ground did.
    /// </summary>
    public bool CanTellChangesSince(FrameNotes before, Damage changed)
    {
        changed.Clear();
        if (!SameHeading(before))
            return false;
        if (calls.Count == before.calls.Count && SameKinds(before))
            ChangedCallByCall(before, changed);
        else
            ChangedBetween(before, changed);
        return true;
    }

    bool SameKinds(FrameNotes before)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (words[calls[i].Words] != before.words[before.calls[i].Words])
                return false;
        }
        return true;
    }

    /// <summary>The calls of the two frames pair up: only those that differ may draw otherwise.</summary>
    void ChangedCallByCall(FrameNotes before, Damage changed)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            if (!SameCall(i, before, i))
            {
                changed.Add(before.calls[i].Reach);
                changed.Add(calls[i].Reach);
            }
        }
    }

    /// <summary>
    /// Calls came or went: the frames share their first calls and their last, and what lies between may draw otherwise.
    /// </summary>
    void ChangedBetween(FrameNotes before, Damage changed)
    {
        var (mine, theirs) = (calls.Count, before.calls.Count);
        var first = 0;
        while (first < mine && first < theirs && SameCall(first, before, first))
            first++;
        var last = 0;
        while (last < mine - first && last < theirs - first && SameCall(mine - 1 - last, before, theirs - 1 - last))
            last++;

        for (var i = first; i < mine - last; i++)
            changed.Add(calls[i].Reach);
        for (var i = first; i < theirs - last; i++)
            changed.Add(before.calls[i].Reach);
    }

    bool SameCall(int mine, FrameNotes other, int theirs)
    {
        var (myWords, myThings) = Span(mine);
        var (theirWords, theirThings) = other.Span(theirs);
        return SameWords(myWords, other, theirWords) && SameThings(myThings, other, theirThings);
    }

    /// <summary>The words and things noted before the first call: the frame's size, ground and quality.</summary>
    bool SameHeading(FrameNotes before)
    {
        var (wordCount, thingCount) = calls.Count > 0 ? (calls[0].Words, calls[0].Things) : (words.Count, things.Count);
        var (wordsBefore, thingsBefore) =
            before.calls.Count > 0 ? (before.calls[0].Words, before.calls[0].Things) : (before.words.Count, before.things.Count);
        return wordCount == wordsBefore && thingCount == thingsBefore
            && SameWords(new Range(0, wordCount), before, new Range(0, wordCount))
            && SameThings(new Range(0, thingCount), before, new Range(0, thingCount));
    }

    (Range Words, Range Things) Span(int call)
    {
        var (start, end) = (calls[call], call + 1 < calls.Count ? calls[call + 1] : new CallNote(words.Count, things.Count, default));
        return (new Range(start.Words, end.Words), new Range(start.Things, end.Things));
    }

    bool SameWords(Range mine, FrameNotes other, Range theirs) =>
        CollectionsMarshal.AsSpan(words)[mine].SequenceEqual(CollectionsMarshal.AsSpan(other.words)[theirs]);

    bool SameThings(Range mine, FrameNotes other, Range theirs)
    {
        var a = CollectionsMarshal.AsSpan(things)[mine];
        var b = CollectionsMarshal.AsSpan(other.things)[theirs];
        if (a.Length != b.Length)
            return false;
        for (var i = 0; i < a.Length; i++)
        {
            if (!ReferenceEquals(a[i], b[i]))
                return false;
        }
        return true;
    }

    /// <summary>The device pixels that a call drawing within the box can reach; see <see cref="Call"/>.</summary>
    public static SKRectI ReachOf(Rect? box, in Matrix3x2 toDevice)
    {
        if (box is not { } local)
            return Everywhere;
        if (local.Width == 0 && local.Height == 0)
            return SKRectI.Empty;

        var onDevice = local.Transformed(toDevice);
        var (left, top, right, bottom) = (onDevice.Left, onDevice.Bottom, onDevice.Right, onDevice.Top);
        if (!(MathF.Abs(left) < Farthest && MathF.Abs(top) < Farthest && MathF.Abs(right) < Farthest
            && MathF.Abs(bottom) < Farthest))
        {
            return Everywhere;
        }
        return new SKRectI(
            (int)MathF.Floor(left) - Margin, (int)MathF.Floor(top) - Margin,
            (int)MathF.Ceiling(right) + Margin, (int)MathF.Ceiling(bottom) + Margin);
    }

    /// <summary>Where a call's words and things begin, and the device pixels that it can reach.</summary>
    readonly record struct CallNote(int Words, int Things, SKRectI Reach);
}
