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
        string[] args = [.. arguments.Split(' ').Select(each => each.Replace("FILE", folder["own.json"]))];

        var exit = CommandLine.Run(args, Prepare, TextWriter.Null, error);

        Assert.NotEqual(0, exit);
        Assert.Contains(expected, Assert.Single(error.ToString().TrimEnd().Split('\n')));

        void Prepare(LaunchOptions launch)
        {
            SettingsFile.Load(launch.SettingsFile);
            DataFolder.Open(launch.DataFolder ?? folder.Root);
        }
    }

    [Fact]
    public void Own_settings_change_only_what_they_name()
    {
        File.WriteAllText(folder["own.json"], """{ "Interstitials": true, "Switches": { "jumpMoveSpeed": 7.5 } }""");

        var expected = SettingsFile.Load() with { Interstitials = true, Switches = new() { jumpMoveSpeed = 7.5f } };

        Assert.Equal(expected, SettingsFile.Load(folder["own.json"]));
    }
}
