using Brimbolt.TablePacker;

namespace Brimbolt.Tests;

/// <summary>Tables for one test, as resource sources that hide the game's own.</summary>
public static class TableFixture
{
    /// <summary>A table of these CSV rows.</summary>
    public static MemorySource Of<T>(params IEnumerable<string> rows) where T : Row<T>, new() => Of<T>(Pack<T>(rows));

    public static MemorySource Of<T>(byte[] file) where T : Row<T>, new() =>
        new() { [LocalModel<T>.GetDbFileName(Row<T>.data_file)] = new TextAsset(file) };

    public static byte[] Pack<T>(params IEnumerable<string> rows) where T : Row<T>, new()
    {
        List<Fault> faults = [];
        var file = TableSheet.Pack(new Source(Row<T>.data_file, string.Join('\n', rows.Prepend(Header<T>()))), faults);
        Assert.Empty(faults);
        return file;
    }

    /// <summary>The CSV header that a row class stands for.</summary>
    public static string Header<T>() where T : Row<T>, new() =>
        string.Join(',', Row<T>.Columns.Select(column => $"{column.Name}:{TypeName(column.PropertyType)}"));

    private static string TypeName(Type type) => type == typeof(int) ? "int" : type == typeof(float) ? "float" : "string";
}
