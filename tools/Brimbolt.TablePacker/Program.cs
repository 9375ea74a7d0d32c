/*
 * Turns a content folder into one .bytes file for each table, plus one for all the languages. Main
 * checks the arguments and prints the faults, while Pack gathers sources, has TableSheet and
 * TextSheets pack them, and writes the results last. Both packers add to one shared fault list, so
 * a single run reports the faults of all sources.
 */
namespace Brimbolt.TablePacker;

/// <summary>Packs the CSV files under content/ into the binary tables that the game reads. The build runs it.</summary>
public static class Program
{
    /// <summary>
    /// Returns 0 when packed, 1 when a source has faults and 2 for wrong arguments.
    /// </summary>
    public static int Main(string[] args)
    {
        if (args is not [var content, var output])
        {
            Console.Error.WriteLine("Usage: Brimbolt.TablePacker CONTENT_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        var faults = Pack(content, output);
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Writes nothing if there is a fault.</summary>
    public static List<Fault> Pack(string content, string output)
    {
        List<Fault> faults = [];
        // ToDictionary packs each sheet at once, so the fault count below is complete before
        // anything is written.
        var tables = SourcesIn(content, "tables")
            .ToDictionary(source => source.Name, source => TableSheet.Pack(source, faults));
        tables[TextSheets.TableName] = TextSheets.Pack(SourcesIn(content, "texts"), faults);
        if (faults.Count == 0)
        {
            Directory.CreateDirectory(output);
            foreach (var (name, bytes) in tables)
            {
                File.WriteAllBytes(Path.Combine(output, name + ".bytes"), bytes);
            }
        }

        return faults;
    }

    /// <summary>
    /// Sorted by ordinal, since the file system promises no order and faults should come out in the
    /// same one each time.
    /// </summary>
    private static IEnumerable<Source> SourcesIn(string content, string folder) =>
        Directory.EnumerateFiles(Path.Combine(content, folder), "*.csv")
            .Order(StringComparer.Ordinal)
            .Select(file => new Source(file, File.ReadAllText(file)));
}
