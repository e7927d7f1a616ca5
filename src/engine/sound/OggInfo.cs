using System.Buffers.Binary;

namespace Bunting.Engine.Sound;

/// <summary>The format and length of an Ogg Vorbis file, as its first and last pages state them.</summary>
readonly record struct OggInfo(int SampleRate, int Channels, long Frames)
{
    const int PageHeaderSize = 27;
    const int LargestPage = PageHeaderSize + 255 + (255 * 255);
    const int GranuleOffset = 6;
    const int SerialOffset = 14;
    const int ChannelsOffset = 11;
    const int SampleRateOffset = 12;
    const int IdentificationSize = 30;

    public float Seconds => Frames == 0 ? 0 : (float)((double)Frames / SampleRate);

    static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    static ReadOnlySpan<byte> IdentificationMark => "\u0001vorbis"u8;

    /// <summary>Reads the two pages. A broken file is logged and counts as empty, so that nothing waits for it.</summary>
    public static OggInfo Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Read(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"Sound file {path} cannot be read: {e.Message}");
            return default;
        }
    }

    /// <summary>Reads the two pages of Ogg bytes held in memory; broken ones are logged and count as empty.</summary>
    public static OggInfo Read(string name, byte[] bytes)
    {
        try
        {
            return Read(new MemoryStream(bytes, writable: false));
        }
        catch (Exception e) when (e is EndOfStreamException or InvalidDataException or ArgumentOutOfRangeException)
        {
            Log.Error($"Sound {name} cannot be read: {e.Message}");
            return default;
        }
    }

    static OggInfo Read(Stream file)
    {
        // The first page holds one segment: the identification packet.
        Span<byte> first = stackalloc byte[PageHeaderSize + 1 + IdentificationSize];
        file.ReadExactly(first);
        var packet = first[(PageHeaderSize + 1)..];
        int channels = packet[ChannelsOffset];
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(packet[SampleRateOffset..]);
        if (!first.StartsWith(PageMark) || !packet.StartsWith(IdentificationMark) || channels == 0 || sampleRate <= 0)
            throw new InvalidDataException("it is not Ogg Vorbis");
        Span<byte> tail = stackalloc byte[(int)Math.Min(file.Length, LargestPage)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        return new OggInfo(sampleRate, channels, LastGranule(tail, first.Slice(SerialOffset, sizeof(int))));
    }

    static long LastGranule(ReadOnlySpan<byte> tail, ReadOnlySpan<byte> serial)
    {
        for (var at = tail.LastIndexOf(PageMark); at >= 0; at = tail[..at].LastIndexOf(PageMark))
        {
            // Audio data may spell the mark by chance; only a real page repeats the stream's serial number.
            var page = tail[at..];
            if (page.Length >= PageHeaderSize && page[SerialOffset..].StartsWith(serial))
                return Math.Max(0, BinaryPrimitives.ReadInt64LittleEndian(page[GranuleOffset..]));
        }

        throw new InvalidDataException("it has no last page");
    }
}
