using System.CommandLine;

namespace Brimbolt.Tools;

/// <summary>The last step of publishing: it spares the players' computers parsing the art and making the sounds.</summary>
public static class BakeVerb
{
    public static Command Command
    {
        get
        {
            var build = new Argument<string>("build") { Description = "The folder of a published build." };
            var command = new Command("bake", "Saves the parsed art and the sounds in a published build.") { build };
            command.SetAction(given => GameSetup.Bake(given.GetRequiredValue(build)));
            return command;
        }
    }
}
