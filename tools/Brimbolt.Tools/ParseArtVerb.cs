using System.CommandLine;

namespace Brimbolt.Tools;

/// <summary>The last step of publishing: it spares the players' computers the parsing of the art.</summary>
public static class ParseArtVerb
{
    public static Command Command
    {
        get
        {
            var build = new Argument<string>("build") { Description = "The folder of a published build." };
            var command = new Command("parse-art", "Saves the art of a published build in its parsed form.") { build };
            command.SetAction(given => Run(given.GetRequiredValue(build)));
            return command;
        }
    }

    internal static void Run(string build) => ArtSource.SaveParsed(Path.Combine(build, "content", "art"));
}
