/*
 * Checks that a bad argument, settings file or cipher key ends the launch with a short error, and
 * that a user's settings file overrides only what it names. The tests hand CommandLine.Run a
 * preparation step that does just the work in question, and a failure there comes back as an exit
 * code and text on the error writer. Files go into a temporary folder that is deleted after each
 * test.
 */
namespace Brimbolt.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--frobnicate", "{}", "--frobnicate")]
    [InlineData("--size 540", "{}", "540x960")]
    [InlineData("--size 0x0", "{}", "540x960")]
    [InlineData("--data FILE", "{}", "can't be written")]
    [InlineData("--data EMPTY", "{}", "--data was given an empty folder name")]
    [InlineData("--settings EMPTY", "{}", "--settings was given an empty file name")]
    [InlineData("--settings FILE.absent", "{}", "can't be read")]
    [InlineData("--settings FILE", "{\n oops", "line 2")]
    [InlineData("--settings FILE", """{ "TimeHost": "", "TimeHost": "" }""", "not valid JSON")]
    [InlineData("--settings FILE", """{ "Switches": { "jumpCount": 1 } }""", "jumpCount")]
    [InlineData("--settings FILE", """{ "Switches": { "jumpPropCount": "many" } }""", "Switches.jumpPropCount")]
    [InlineData("--settings FILE", """{ "TimeHost": null }""", "TimeHost")]
    [InlineData("--settings FILE", """{ "PrefsDesKey": "short" }""", "PrefsDesKey")]
    [InlineData("--settings FILE", """{ "StorePage": "file:///bin/sh" }""", "StorePage")]
    public void A_mistake_gives_one_sentence_and_a_failing_exit(string arguments, string settings, string expected)
    {
        File.WriteAllText(folder["own.json"], settings);
        var error = new StringWriter();
        // The placeholders are filled in after the split, so a folder path with spaces stays one
        // argument and EMPTY becomes a real empty argument. FILE.absent turns into the path of a
        // file that was not written.
        string[] args = [.. arguments.Split(' ').Select(each => each.Replace("FILE", folder["own.json"]).Replace("EMPTY", ""))];

        var exit = CommandLine.Run(args, Prepare, TextWriter.Null, error);

        Assert.NotEqual(0, exit);
        // Single fails on a second line, so a stack trace or a repeated message would be caught.
        Assert.Contains(expected, Assert.Single(error.ToString().TrimEnd().Split('\n')));

        void Prepare(LaunchOptions launch)
        {
            SettingsFile.Load(launch.SettingsFile);
            // Without --data the temporary folder is used, so a case about settings can't fail on,
            // or write to, the user's own data.
            DataFolder.Open(launch.DataFolder ?? folder.Root);
        }
    }

    // A weak key stands for any failure of the cipher: the library refuses it when a value is enciphered.
    [Theory]
    [InlineData("TestKey1", 0)]
    [InlineData("\u0001\u0001\u0001\u0001\u0001\u0001\u0001\u0001", 1)]
    public void The_cipher_is_tried_before_the_save_opens(string key, int errors)
    {
        var log = new MemoryLog();
        var settings = SettingsFile.Load() with { PrefsDesKey = key };
        var error = new StringWriter();

        var exit = CommandLine.Run([], _ => CipherCheck.Require(settings, log, folder.Root), TextWriter.Null, error);

        var lines = error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // One number serves for the exit code, the log and the printed lines: 0 means a silent
        // success, 1 a failure that is both logged and printed.
        Assert.Equal((errors, errors, errors), (exit, log.Errors.Count, lines.Length));
        Assert.All(lines, line => Assert.Contains(folder.Root, line));
    }

    [Fact]
    public void Own_settings_change_only_what_they_name()
    {
        File.WriteAllText(folder["own.json"], """{ "Interstitials": true, "Switches": { "jumpMoveSpeed": 7.5 } }""");

        // The settings are compared as a whole, so a change to a value that the file doesn't name
        // would fail too.
        var expected = SettingsFile.Load() with { Interstitials = true, Switches = new() { jumpMoveSpeed = 7.5f } };

        Assert.Equal(expected, SettingsFile.Load(folder["own.json"]));
    }
}
