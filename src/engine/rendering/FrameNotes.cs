using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bunting.Engine.Rendering;

/// <summary>
/// What a frame asked the painter to draw, call by call, with every number as its exact bits and every picture as itself.
/// Two frames with equal notes show the same pixels, so the second need not be drawn.
/// </summary>
sealed class FrameNotes
{
    readonly List<int> words = [];
    readonly List<object> things = [];

    public void Clear()
    {
        words.Clear();
        things.Clear();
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

    public bool SameAs(FrameNotes other)
    {
        if (!CollectionsMarshal.AsSpan(words).SequenceEqual(CollectionsMarshal.AsSpan(other.words))
            || things.Count != other.things.Count)
        {
            return false;
        }
        for (var i = 0; i < things.Count; i++)
        {
            if (!ReferenceEquals(things[i], other.things[i]))
                return false;
        }
        return true;
    }
}
