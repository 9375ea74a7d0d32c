using System.Buffers.Binary;
using System.Text;

namespace Brimbolt.Game;

/// <summary>Names a table's file, and makes its rows.</summary>
public interface BeanBuilder
{
    LocalBean createBean();

    string GetFilename();
}

/// <summary>A row that reads itself from a table file: a length, then its columns back to back, all big-endian.</summary>
public abstract class LocalBean : BeanBuilder
{
    private short messageLength;
    private int position;
    private byte[] raws = [];

    public abstract string GetFilename();

    public abstract LocalBean createBean();

    /// <summary>Gives the position after the row, or -1 if the row refuses it. Reading past the end throws.</summary>
    public int readFromBytes(byte[] raws, int startPos)
    {
        this.raws = raws;
        position = startPos;
        messageLength = readShort();
        return readImpl() ? position : -1;
    }

    /// <summary>The length that the row claims. Reading never relies on it.</summary>
    public short getLength() => messageLength;

    protected static string toCommonString(string key) => key;

    /// <summary>Reads every column at the cursor.</summary>
    protected abstract bool readImpl();

    protected void readBytes(byte[] datas, int buffLength) => Take(Math.Max(0, buffLength)).CopyTo(datas);

    protected short readShort() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    protected bool readBool() => readShort() == 1;

    protected int readInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    protected long readLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    /// <summary>Milliseconds since 1970, in no time zone.</summary>
    protected DateTime readDate() => new(DateTime.UnixEpoch.Ticks + (readLong() * TimeSpan.TicksPerMillisecond));

    protected float readFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));

    protected double readDouble() => BinaryPrimitives.ReadDoubleBigEndian(Take(sizeof(double)));

    /// <summary>UTF-8 after a length that counts its own two bytes. Bad bytes become replacement characters.</summary>
    protected string readLocalString() => Encoding.UTF8.GetString(Take(readShort() - sizeof(short)));

    protected string readCommonString() => toCommonString(readLocalString());

    private ReadOnlySpan<byte> Take(int count)
    {
        if (position < 0 || count < 0 || count > raws.Length - position)
        {
            throw new InvalidDataException($"{GetFilename()}: can't read {count} bytes at {position} of {raws.Length}.");
        }

        position += count;
        return raws.AsSpan(position - count, count);
    }
}
