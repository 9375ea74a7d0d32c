/*
 * Builds the parser for the program's options, reads the arguments with it and hands the result to
 * the game as a LaunchOptions. Run asks Describe for the root command, stops at the first parse
 * error, and otherwise invokes the command, whose action calls the play delegate. The whole game
 * therefore runs inside Run's try block, and a PlainFailure from parsing, from the size check or
 * from play itself ends in the same catch, with exit code 1.
 */
using System.CommandLine;
using System.Drawing;

namespace Brimbolt.Desktop;

/// <summary>What the command line asks for; null stands for the default.</summary>
internal sealed record LaunchOptions(string? DataFolder, string? SettingsFile, Size? Size, bool FullScreen, bool DebugKeys);

/// <summary>Reads the arguments, and turns every mistake into one line and an exit code.</summary>
internal static class CommandLine
{
    private const int SmallestSide = 180;
    private const int LargestSide = 8192;

    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter output, TextWriter error)
    {
        try
        {
            var parsed = Describe(play).Parse(args);
            // Checked before Invoke, which would otherwise print the parse errors in its own way.
            // An empty --data gives "--data was given an empty folder name; --help lists the
            // options."
            if (parsed.Errors is [var first, ..])
            {
                throw new PlainFailure($"{first.Message.TrimEnd('.')}; --help lists the options.");
            }

            // The library's own exception handler is off, or it would swallow a PlainFailure from
            // play before the catch below saw it.
            return parsed.Invoke(
                new InvocationConfiguration { Output = output, Error = error, EnableDefaultExceptionHandler = false });
        }
        catch (PlainFailure failure)
        {
            error.WriteLine(failure.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    private static RootCommand Describe(Action<LaunchOptions> play)
    {
        var data = Named("--data", "DIR", "folder", "The folder of the save, logs and pictures");
        var settings = Named("--settings", "FILE", "file", "Settings that replace the shipped ones");
        var size = new Option<string>("--size") { HelpName = "WxH", Description = "The size of the window, such as 540x960" };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches" };
        var debugKeys = new Option<bool>("--debug-keys") { Description = "Let B open a box and C give a jump" };
        var command = new RootCommand("Brimbolt, a one-tap arcade game.") { data, settings, size, fullScreen, debugKeys };
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(data),
            given.GetValue(settings),
            given.GetValue(size) is { } text ? ParseSize(text) : null,
            given.GetValue(fullScreen),
            given.GetValue(debugKeys))));
        return command;
    }

    /// <summary>An option that names a file or a folder. An empty name would be taken for the working folder.</summary>
    private static Option<string> Named(string name, string helpName, string kind, string description)
    {
        var option = new Option<string>(name) { HelpName = helpName, Description = description };
        option.Validators.Add(given =>
        {
            // An option that was not given reads as null, not "", and so passes.
            if (given.GetValueOrDefault<string>() == "")
            {
                given.AddError($"{name} was given an empty {kind} name");
            }
        });
        return option;
    }

    /// <summary>
    /// "540x960" splits into two sides and passes; "540" gives one part and "1x2x3" three, so both
    /// fail, as does 179x960, whose width is below the smallest side. This runs in the command's
    /// action, after parsing, hence the throw instead of a parse error.
    /// </summary>
    private static Size ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } across && Side(height) is { } down
            ? new Size(across, down)
            : throw new PlainFailure($"The size must read like 540x960, with each side from {SmallestSide} to {LargestSide}.");

    private static int? Side(string text) =>
        Invariant.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
}
