/*
 * Gathers the commands that the verb classes build under one root command, parses the arguments
 * against it and invokes the match; what the invocation returns becomes the process's exit code.
 */
using System.CommandLine;

namespace Brimbolt.Tools;

public static class Program
{
    private static IEnumerable<Command> Verbs =>
    [
        BenchVerb.Command,
        CheckVerb.Command,
        GalleryVerb.Command,
        BakeVerb.Command,
        AutoplayVerb.Command,
        SoakVerb.Command,
        CrashVerb.Command,
    ];

    public static int Main(string[] args)
    {
        var root = new RootCommand("Runs Brimbolt without a window, to check it, picture it and play it.");
        foreach (var verb in Verbs)
        {
            root.Subcommands.Add(verb);
        }

        return root.Parse(args).Invoke();
    }
}
