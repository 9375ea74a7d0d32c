using System.Text.RegularExpressions;

namespace Brimbolt.Tests;

public sealed partial class LanguageTests
{
    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex LatinWord { get; }

    [Fact]
    public void A_change_of_language_leaves_no_English_word_on_any_open_screen()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(14).WithTabsUnlocked().WithRole(2)
            .WithBoxSlots("1|0|0", "2|0|0", "0|0|0", "3|0|0"));
        foreach (var tab in (string[])["btn_Store", "btn_Role", "btn_Theme", "btn_Main"])
        {
            game.Tap(tab);
            game.Run(1);
        }

        Assert.NotEmpty(LatinLabels());

        game.Tap("Opition");
        game.Tap(SettingViewModule.NodeOf(LanguageType.RUSSIAN));
        game.Tap("CloseButton");
        game.Run(1);

        Assert.Empty(LatinLabels());
    }

    [Fact]
    public void The_log_names_the_font_that_a_script_lacks()
    {
        using var stage = new Stage();
        var undrawable = Language.Of(LanguageType.KOREAN) with { OwnName = "\U0010FFFD" };

        Assert.Equal((true, false), (Language.Of(LanguageType.RUSSIAN).CheckFont(), undrawable.CheckFont()));
        Assert.Contains("fonts-noto-cjk", Assert.Single(stage.Log.Warnings));
    }

    /// <summary>On the pages beside the one in view, too.</summary>
    private static List<string> LatinLabels() =>
    [
        .. Scene.FindAll<Label>()
            .Where(label => label.IsRunning && LatinWord.IsMatch(label.PlainText))
            .Select(label => $"{label.PlainText} in {label.Node.Path}"),
    ];
}
