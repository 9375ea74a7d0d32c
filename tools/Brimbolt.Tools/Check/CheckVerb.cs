/*
 * Runs the content checks found by reflection in this assembly, one after another, and turns their
 * total into the exit status. ChecksOf is lazy, so Run gets a fresh instance as it reaches each
 * check, with an empty list of problems.
 */
using System.CommandLine;

namespace Brimbolt.Tools;

/// <summary>Runs every <see cref="ContentCheck"/>. They are found by their base class: there is no list to edit.</summary>
public static class CheckVerb
{
    public static Command Command
    {
        get
        {
            var command = new Command("check", "Follows every reference in the tables, the templates and the texts.");
            command.SetAction(_ => Run());
            return command;
        }
    }

    /// <summary>New instances of the checks of a kind.</summary>
    public static IEnumerable<ContentCheck> ChecksOf<T>() where T : ContentCheck =>
        typeof(CheckVerb).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (ContentCheck)Activator.CreateInstance(type)!);

    private static int Run()
    {
        var count = 0;
        foreach (var check in ChecksOf<ContentCheck>())
        {
            var problems = check.FindProblems();
            Console.WriteLine($"{check.GetType().Name}: {(problems.Count == 0 ? "fine" : problems.Count)}");
            problems.ForEach(problem => Console.WriteLine($"  {problem}"));
            count += problems.Count;
        }

        Console.WriteLine($"{count} problems");
        // The status is 1 for any number of problems: 256 returned as it is would read as 0 where
        // a status keeps eight bits.
        return count == 0 ? 0 : 1;
    }
}
