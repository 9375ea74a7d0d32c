namespace Brimbolt.Tools;

/// <summary>A check of what the rules take for granted in a group of tables: their shape, references and text ids.</summary>
public abstract class TableCheck : ContentCheck
{
    /// <summary>A price or a count that no player will ever meet.</summary>
    protected const int OutOfReach = 1_000_000_000;

    protected void ExpectRows<T>(params IEnumerable<int> ids) where T : Row<T>, new()
    {
        foreach (var id in ids)
        {
            Expect(Row<T>.Has(id), $"{Row<T>.data_file} has no row {id}");
        }
    }

    protected void ExpectAtLeast<T>(int rows) where T : Row<T>, new() =>
        At(Row<T>.data_file, () => Expect(Row<T>.All.Count >= rows, $"it needs at least {rows} rows"));

    /// <summary>There are rows, and their IDs count up in file order.</summary>
    protected void ExpectNumbered<T>(int from = 1) where T : Row<T>, new()
    {
        ExpectAtLeast<T>(1);
        foreach (var (position, row) in Row<T>.All.Index())
        {
            At($"{row}", () => Expect(row.ID == from + position, $"at this position the ID is {from + position}"));
        }
    }

    protected void ExpectAwardType(int type) =>
        Expect(type > 0 && Enum.IsDefined((AwardType)type), $"{type} is no kind of reward");
}
