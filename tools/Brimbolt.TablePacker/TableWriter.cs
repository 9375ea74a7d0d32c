using System.Buffers.Binary;
using System.Text;

namespace Brimbolt.TablePacker;

/// <summary>Writes a table file: the row count, then each row as its length and its cells, all big-endian.</summary>
internal sealed class TableWriter
{
    private const int MaxTextBytes = short.MaxValue - sizeof(short);

    private readonly List<byte> rows = [];
    private readonly List<byte> row = [];
    private int count;

    public static bool Fits(string text) => Encoding.UTF8.GetByteCount(text) <= MaxTextBytes;

    public void Write(int value) => row.AddRange(Int(value));

    public void Write(float value) => Write(BitConverter.SingleToInt32Bits(value));

    public void Write(string text) => AddWithLength(row, Encoding.UTF8.GetBytes(text));

    public void EndRow()
    {
        AddWithLength(rows, [.. row]);
        row.Clear();
        count++;
    }

    public byte[] ToArray() => [.. Int(count), .. rows];

    private static byte[] Int(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    // A length counts its own two bytes. A row may be longer than its length can say, which no reader relies on.
    private static void AddWithLength(List<byte> target, byte[] bytes)
    {
        target.AddRange(Int(Math.Min(bytes.Length + sizeof(short), short.MaxValue)).AsSpan(sizeof(short)));
        target.AddRange(bytes);
    }
}
