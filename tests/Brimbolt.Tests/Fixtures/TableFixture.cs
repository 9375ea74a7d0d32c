using Brimbolt.TablePacker;

namespace Brimbolt.Tests;

/// <summary>Tables for one test, as resource sources that hide the game's own.</summary>
public static class TableFixture
{
    /// <summary>A table of these CSV rows.</summary>
    public static MemorySource Of<T>(params IEnumerable<string> rows) where T : Row<T>, new() => Of<T>(Pack<T>(rows));

    public static MemorySource Of<T>(byte[] file) where T : Row<T>, new() =>
        new() { [LocalModel<T>.GetDbFileName(Row<T>.data_file)] = new TextAsset(file) };

    /// <summary>48 levels, each of the same pieces between the start and the finish.</summary>
    public static MemorySource Levels(string pieces) => Of<Q_Cannon_level>(Enumerable.Range(1, 48).Select(id =>
        $"{id},{id},1,{id - 1},0,{id},\"{pieces}\",0,0,0,0,1;6001,\"huang_guanka,3001\",3020;3021;3021,20;30;45,0"));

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
