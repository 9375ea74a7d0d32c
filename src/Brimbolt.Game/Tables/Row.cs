using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brimbolt.Game;

/// <summary>
/// A row of the table that is named as its class. Its columns are the properties with a setter, in the order of their
/// declaration, so the class is the one description of the file's layout.
/// </summary>
public abstract class Row<TSelf> : LocalBean where TSelf : Row<TSelf>, new()
{
    private static readonly PropertyInfo[] Layout = [.. ColumnsOf(typeof(TSelf))];

    public static string data_file => typeof(TSelf).Name;

    public static IReadOnlyList<PropertyInfo> Columns => Layout;

    /// <summary>The rows in file order.</summary>
    public static IReadOnlyList<TSelf> All => Table.GetAllElements();

    public int ID { get; private set; }

    private static LocalModel<TSelf> Table => QEntity<LocalModelManager>.GetEntity().Get<TSelf>();

    /// <summary>Null, with a warning, for an absent ID.</summary>
    public static TSelf? ById(int id) => Table.GetElementById(id);

    public static bool Has(int id) => Table.Contains(id);

    public override string GetFilename() => data_file;

    public override LocalBean createBean() => new TSelf();

    public override string ToString() => $"{data_file} row {ID}";

    protected override bool readImpl()
    {
        foreach (var column in Layout)
        {
            column.SetValue(this, Read(column.PropertyType));
        }

        return true;
    }

    private static IEnumerable<PropertyInfo> ColumnsOf(Type type) => type == typeof(LocalBean)
        ? []
        : ColumnsOf(type.BaseType!).Concat(
            type.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(property => property.CanWrite)
                .OrderBy(DeclarationOrder));

    // Code compiled ahead of time has no metadata tokens, and lists the properties in the order of their declaration.
    private static int DeclarationOrder(PropertyInfo property) =>
        RuntimeFeature.IsDynamicCodeSupported ? property.MetadataToken : 0;

    private object Read(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => readInt(),
        TypeCode.Single => readFloat(),
        TypeCode.String => readLocalString(),
        _ => throw new NotSupportedException($"{data_file} has a column of type {type.Name}."),
    };
}
