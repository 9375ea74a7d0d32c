/*
 * Offers the "gallery" command, which runs each chosen series in each chosen language. Run pairs
 * them up, gives each pair its own Studio, and shoots them in parallel through Shoot. Once all are
 * done it reads the pictures and problems that the studios gathered, lays out contact sheets if
 * there is a folder, and turns the outcome into an exit code.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Reflection;

namespace Brimbolt.Tools;

/// <summary>Pictures every screen in each of its states, and every piece and actor.</summary>
public static class GalleryVerb
{
    private const string AllLanguages = "all";

    public static Command Command
    {
        get
        {
            var folder = new Option<string>("--out")
            {
                Description = "The folder for the pictures. Without one they are only checked, which is much quicker.",
            };
            var language = new Option<string>("--language")
            {
                Description = $"A column of the language table, or \"{AllLanguages}\" for a folder of each.",
                DefaultValueFactory = _ => "english",
            };
            var only = new Option<string>("--only")
            {
                Description = "Only the series whose names contain this.",
                DefaultValueFactory = _ => "",
            };
            var width = new Option<int>("--width")
            {
                Description = "The width of a picture.",
                DefaultValueFactory = _ => Screen.Width,
            };
            language.AcceptOnlyFromAmong([.. Language.All.Select(each => each.Column), AllLanguages]);

            var command = new Command("gallery", "Saves a picture of everything that a player can see.")
            {
                folder, language, only, width,
            };
            command.SetAction(given => Run(
                given.GetValue(folder), given.GetRequiredValue(language), given.GetRequiredValue(only), given.GetValue(width)));
            return command;
        }
    }

    /// <summary>
    /// Finds the series by their attribute, so a new one needs no entry in a list. It must be
    /// static to be found, and ordering by name keeps the runs alike.
    /// </summary>
    internal static IEnumerable<MethodInfo> Series => typeof(GalleryVerb).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(GallerySeriesAttribute)))
        .OrderBy(method => method.Name, StringComparer.Ordinal);

    private static int Run(string? folder, string column, string only, int width)
    {
        // Without a folder there is nothing to create and the studio gets null. Otherwise the
        // folder is made if need be, with one inside it per language for "all". Calling this again
        // for the same language gives the same path, which the grouping below relies on.
        string? FolderOf(Language language) => folder is null
            ? null
            : Directory.CreateDirectory(column == AllLanguages ? Path.Combine(folder, language.Column) : folder).FullName;

        var sittings =
            from language in Language.All
            where column == AllLanguages || column == language.Column
            from series in Series
            where series.Name.Contains(only, StringComparison.OrdinalIgnoreCase)
            let studio = new Studio(series.Name, FolderOf(language), language.Type, width)
            select (Language: language, Series: series, Studio: studio);
        // The query runs anew each time it is read, and would then make new studios without
        // pictures. The list keeps the ones that are shot.
        var taken = sittings.ToList();
        // The series can differ in length, so each thread fetches more work when it is free
        // instead of getting a fixed share.
        Parallel.ForEach(
            Partitioner.Create(taken, loadBalance: true),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            each => Shoot(each.Series, each.Studio, each.Language));

        // This has to wait until the shooting is over, as a sheet can mix the pictures of several
        // series. Sets without a folder are dropped.
        foreach (var set in taken.GroupBy(each => FolderOf(each.Language)).Where(set => set.Key is not null))
        {
            ContactSheets.Save([.. set.SelectMany(each => each.Studio.Pictures)], set.Key!);
        }

        var pictures = taken.Sum(each => each.Studio.Pictures.Count);
        var problems = taken.SelectMany(each => each.Studio.Problems.Select(text => $"{each.Language.Column}, {text}")).ToList();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{pictures} pictures, {problems.Count} problems");
        // No pictures at all counts as a failure too, such as when --only matches no series.
        return pictures > 0 && problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A series that throws becomes a problem of its own studio, so the others go on and the run
    /// still fails at the end. The studio is disposed of either way, before its pictures are
    /// counted.
    /// </summary>
    private static void Shoot(MethodInfo series, Studio studio, Language language)
    {
        using (studio)
        {
            try
            {
                // A series must take one Studio and return nothing. One of another shape throws
                // here, and is reported like any other failure.
                series.CreateDelegate<Action<Studio>>()(studio);
            }
            catch (Exception failure)
            {
                studio.Problems.Add($"{series.Name}: {failure}");
            }
        }

        Console.WriteLine($"{language.Column}, {series.Name}: {studio.Pictures.Count}");
    }
}
