namespace Brimbolt.Game;

/// <summary>Reads the lists that table cells hold. An empty cell is an empty list.</summary>
public static class CellLists
{
    public static int[] Ints(this string cell, char separator) =>
        cell == "" ? [] : Array.ConvertAll(cell.Split(separator), entry => Invariant.ParseInt(entry));

    public static float[] Floats(this string cell, char separator) =>
        cell == "" ? [] : Array.ConvertAll(cell.Split(separator), entry => Invariant.ParseFloat(entry));
}
