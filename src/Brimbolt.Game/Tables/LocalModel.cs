using System.Buffers.Binary;

namespace Brimbolt.Game;

/// <summary>One table. A file that is missing or damaged is logged, and gives the rows that could be read.</summary>
public sealed class LocalModel<T> where T : Row<T>, new()
{
    private readonly List<T> beans = [];
    private readonly Dictionary<int, T> beansMap = [];

    internal LocalModel()
    {
        ReadFromFile(new T());
        ArrangeElements();
    }

    public static string GetDbFileName(string filename) => "PackFolder/QData/" + filename;

    /// <summary>The rows in file order, those that share an ID included.</summary>
    public IReadOnlyList<T> GetAllElements() => beans;

    /// <summary>The last row with this ID; null, with a warning, if there is none.</summary>
    public T? GetElementById(int id)
    {
        if (!beansMap.TryGetValue(id, out var row))
        {
            Log.Warning($"{typeof(T).FullName} find element Error key = {id}");
        }

        return row;
    }

    public bool Contains(int id) => beansMap.ContainsKey(id);

    private static int GetElementCount(byte[] raws) =>
        BinaryPrimitives.TryReadInt32BigEndian(raws, out var count)
            ? count
            : throw new InvalidDataException($"{Row<T>.data_file}: the file ends before its row count.");

    private void ReadFromFile(BeanBuilder builder)
    {
        var path = GetDbFileName(builder.GetFilename());
        if (QLoadManager.Load<TextAsset>(path)?.Bytes is not { Length: > 0 } raws)
        {
            Log.Error($"Config file:{path} not Find");
            return;
        }

        try
        {
            for (int left = GetElementCount(raws), position = sizeof(int); left > 0; left--)
            {
                var row = (T)builder.createBean();
                position = row.readFromBytes(raws, position);
                if (position < 0)
                {
                    Log.Error($"read resource file failed :: {path}");
                }

                beans.Add(row);
            }
        }
        catch (InvalidDataException failure)
        {
            Log.Info(failure.Message);
        }
    }

    private void ArrangeElements() => beans.ForEach(row => beansMap[row.ID] = row);
}
