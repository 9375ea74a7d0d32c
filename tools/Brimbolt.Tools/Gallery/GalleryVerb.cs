using System.CommandLine;
using System.Reflection;

namespace Brimbolt.Tools;

/// <summary>Pictures every screen in each of its states, and every piece and actor.</summary>
public static class GalleryVerb
{
    public static Command Command
    {
        get
        {
            var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
            var language = new Option<string>("--language")
            {
                Description = "A column of the language table.",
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
            language.AcceptOnlyFromAmong([.. Enum.GetValues<LanguageType>().Select(ColumnOf)]);

            var command = new Command("gallery", "Saves a picture of everything that a player can see.")
            {
                folder, language, only, width,
            };
            command.SetAction(given => Run(
                given.GetRequiredValue(folder),
                Enum.GetValues<LanguageType>().Single(each => ColumnOf(each) == given.GetValue(language)),
                given.GetRequiredValue(only),
                given.GetValue(width)));
            return command;
        }
    }

    internal static IEnumerable<MethodInfo> Series => typeof(GalleryVerb).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(GallerySeriesAttribute)))
        .OrderBy(method => method.Name, StringComparer.Ordinal);

    private static string ColumnOf(LanguageType language) =>
        language == LanguageType.Hindi ? "india" : $"{language}".ToLowerInvariant();

    private static int Run(string folder, LanguageType language, string only, int width)
    {
        Directory.CreateDirectory(folder);
        var studios = Series.Where(method => method.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList().AsParallel().AsOrdered()
            .Select(series => Shoot(series, new Studio(series.Name, folder, language, width)))
            .ToList();

        var pictures = studios.SelectMany(studio => studio.Pictures).ToList();
        var problems = studios.SelectMany(studio => studio.Problems).ToList();
        ContactSheets.Save(pictures, folder);
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{pictures.Count} pictures, {problems.Count} problems");
        return pictures.Count > 0 && problems.Count == 0 ? 0 : 1;
    }

    private static Studio Shoot(MethodInfo series, Studio studio)
    {
        using (studio)
        {
            try
            {
                series.CreateDelegate<Action<Studio>>()(studio);
            }
            catch (Exception failure)
            {
                studio.Problems.Add($"{series.Name}: {failure}");
            }
        }

        Console.WriteLine($"{series.Name}: {studio.Pictures.Count}");
        return studio;
    }
}
