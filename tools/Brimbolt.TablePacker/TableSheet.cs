/*
 * Turns the lines of one CSV source into the bytes of a table, checking each cell against the type
 * its header names. Pack reads the header, then hands each row to WriteRow, which splits it and
 * passes the cells to TryWrite. Cells collect in a shared TableWriter until EndRow closes the row.
 * Bad input throws nothing but becomes a Fault, and the bytes are of use only if no fault was
 * added.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brimbolt.TablePacker;

/// <summary>Packs a table: a header of <c>name:type</c> cells, then a row a line.</summary>
public static partial class TableSheet
{
    private static CultureInfo Culture => CultureInfo.InvariantCulture;

    // Matches cell after cell, and stops short at a stray quote.
    [GeneratedRegex("""\G(?<cell>"(?:[^"]|"")*"|[^",]*),""")]
    private static partial Regex Cell { get; }

    public static byte[] Pack(Source source, List<Fault> faults)
    {
        var (headerLine, header) = source.Lines.FirstOrDefault((1, ""));
        var columns = Array.ConvertAll(header.Split(','), cell => cell.Split(':'));
        if (Array.FindIndex(columns, column => column is not [not "", "int" or "float" or "string"]) is var untyped and >= 0)
        {
            faults.Add(new Fault(source, headerLine, untyped + 1, "a header cell is NAME:int, NAME:float or NAME:string"));
            return [];
        }

        var table = new TableWriter();
        foreach (var (number, line) in source.Lines.Skip(1))
        {
            faults.AddRange(WriteRow(table, columns, line).Select(bad => new Fault(source, number, bad.Cell + 1, bad.Why)));
            // Also called after a bad row, so that cells already written don't run into the next
            // row.
            table.EndRow();
        }

        return table.ToArray();
    }

    private static List<(int Cell, string Why)> WriteRow(TableWriter table, string[][] columns, string line)
    {
        // The added comma gives the last cell an end like the others. A full match is thus one
        // longer than the line; anything shorter stopped at a quote. For 1,"a only "1," matches, 2
        // of 4 characters, and the fault falls on the second cell.
        var cells = Cell.Matches(line + ",");
        if (cells.Sum(cell => cell.Length) <= line.Length)
        {
            return [(cells.Count, "the cell has a stray quote")];
        }

        if (cells.Count != columns.Length)
        {
            return [(Math.Min(cells.Count, columns.Length), $"the row has {cells.Count} cells, the header {columns.Length}")];
        }

        List<(int, string)> bad = [];
        // Goes on after a bad cell, so one pass names all the bad cells of the row.
        foreach (var (i, column) in columns.Index())
        {
            var cell = Source.Unquote(cells[i].Groups["cell"].Value);
            if (!TryWrite(table, column[1], cell))
            {
                bad.Add((i, $"column {column[0]} can't take '{cell}' as its {column[1]}"));
            }
        }

        return bad;
    }

    private static bool TryWrite(TableWriter table, string type, string cell)
    {
        switch (type)
        {
            case "int" when int.TryParse(cell, NumberStyles.Integer, Culture, out var whole):
                table.Write(whole);
                return true;
            // This style takes no thousands separators, so "1,5" fails rather than becoming 15.
            // NaN and infinity do parse, hence the second test.
            case "float" when float.TryParse(cell, NumberStyles.Float, Culture, out var number) && float.IsFinite(number):
                table.Write(number);
                return true;
            case "string" when TableWriter.Fits(cell):
                table.Write(cell);
                return true;
            default:
                return false;
        }
    }
}
