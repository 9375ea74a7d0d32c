using System.Buffers.Binary;
using Brimbolt.Engine;

namespace Brimbolt.Tools;

/// <summary>
/// Every state that a save has committed since its write-ahead log was last folded in, rebuilt frame by frame. A kill
/// lands on one moment only, but a commit that parts a price from its goods shows here whenever the kill came.
/// </summary>
internal static class CommittedStates
{
    private const int LogHeader = 32;
    private const int FrameHeader = 24;

    /// <summary>Where the log's shared index keeps how many frames the database file holds already.</summary>
    private const int FoldedFramesAt = 96;

    /// <summary>The two bytes that say how the file is journalled. The rebuilt copies are read as plain files.</summary>
    private const int JournalModeAt = 18;

    /// <summary>Where the log stands: its generation and the number of frames in it.</summary>
    public readonly record struct Mark(long Salt, int Frames);

    public static Mark MarkOf(string save)
    {
        var log = Read(save);
        return new(log.Salt, log.Frames.Count);
    }

    /// <summary>The states committed after the mark, oldest first; null for one that can't be read.</summary>
    public static IEnumerable<Dictionary<string, string>?> After(Mark mark, string save, string scratch)
    {
        var log = Read(save);
        var folded = FoldedFrames(save + "-shm");
        var image = new MemoryStream();
        image.Write(File.Exists(save) ? File.ReadAllBytes(save) : []);
        for (var index = folded; index < log.Frames.Count; index++)
        {
            var (page, pages, offset) = log.Frames[index];
            image.Position = (long)(page - 1) * log.PageSize;
            image.Write(log.Bytes, offset + FrameHeader, log.PageSize);
            var frames = index + 1;
            if (pages == 0 || (log.Salt == mark.Salt && frames <= mark.Frames))
            {
                continue;
            }

            image.SetLength((long)pages * log.PageSize);
            var copy = image.ToArray();
            copy[JournalModeAt] = copy[JournalModeAt + 1] = 1;
            File.WriteAllBytes(scratch, copy);
            yield return SqliteStore.ReadFile(scratch);
        }
    }

    /// <summary>A log that has been restarted counts none of its old frames as folded in.</summary>
    private static int FoldedFrames(string index) =>
        File.Exists(index) && File.ReadAllBytes(index) is { Length: >= FoldedFramesAt + 4 } bytes
            ? BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(FoldedFramesAt))
            : 0;

    /// <summary>The frames of the log's current generation. Those that follow, left from an earlier one, don't count.</summary>
    private static Log Read(string save)
    {
        var bytes = File.Exists(save + "-wal") ? File.ReadAllBytes(save + "-wal") : [];
        if (bytes.Length < LogHeader)
        {
            return new([], 0, 0, []);
        }

        var pageSize = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(8));
        var salt = BinaryPrimitives.ReadInt64BigEndian(bytes.AsSpan(16));
        List<(int, int, int)> frames = [];
        for (var offset = LogHeader; offset + FrameHeader + pageSize <= bytes.Length; offset += FrameHeader + pageSize)
        {
            var frame = bytes.AsSpan(offset);
            if (BinaryPrimitives.ReadInt64BigEndian(frame[8..]) != salt)
            {
                break;
            }

            frames.Add((BinaryPrimitives.ReadInt32BigEndian(frame), BinaryPrimitives.ReadInt32BigEndian(frame[4..]), offset));
        }

        return new(bytes, pageSize, salt, frames);
    }

    /// <param name="Frames">Each frame's page, the size of the database after it if it ends a commit, and its place.</param>
    private sealed record Log(byte[] Bytes, int PageSize, long Salt, List<(int Page, int Pages, int Offset)> Frames);
}
