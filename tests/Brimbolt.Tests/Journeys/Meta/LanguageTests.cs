/*
 * Looks for English left over after a change of language, and checks the warning for a script that
 * the font cannot draw. Tour walks through the screens and yields the Latin words found at each
 * stop by LatinLabels. It is a lazy iterator, so the game moves on only as the caller enumerates
 * it.
 */
using System.Text.RegularExpressions;

namespace Brimbolt.Tests;

public sealed partial class LanguageTests
{
    /// <summary>
    /// Two letters in a row are needed, so a count such as x3 does not pass for a word.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex LatinWord { get; }

    [Fact]
    public void A_change_of_language_leaves_no_English_word_on_open_screens_or_on_those_opened_again()
    {
        var save = Saves.ClearedUpTo(14).WithTabsUnlocked().WithRole(2).WithBoxSlots("1|0|0", "2|0|0", "0|0|0", "3|0|0");
        using var game = HeadlessGame.Start(save.Encrypted("SaveAlreadyShowTurnTable", 1).Plain("Evaluation", 0), Tracks.Walled);
        // While the game is in English every stop must yield words; otherwise the empty result at
        // the end could come from a tour that sees nothing.
        Assert.All(Tour(game), Assert.NotEmpty);
        Views.Get<GameStartViewModule>().GetMain_Ladder().SetActive(true);

        game.Tap("Opition");
        game.Tap(SettingViewModule.NodeOf(LanguageType.RUSSIAN));
        game.Tap("CloseButton");

        // The screens already open are checked before the tour, which opens the others again.
        Assert.Empty(LatinLabels(game));
        Assert.Empty(Tour(game).SelectMany(labels => labels));
    }

    [Fact]
    public void The_log_names_the_font_that_a_script_lacks()
    {
        using var stage = new Stage();
        // A private-use code point stands in the name, so the font has no glyph to draw it with.
        var undrawable = Language.Of(LanguageType.KOREAN) with { OwnName = "\U0010FFFD" };

        Assert.Equal((true, false), (Language.Of(LanguageType.RUSSIAN).CheckFont(), undrawable.CheckFont()));
        Assert.Contains("fonts-noto-cjk", Assert.Single(stage.Log.Warnings));
    }

    /// <summary>The words in Latin letters at each stop of a round from the home page and back.</summary>
    private static IEnumerable<List<string>> Tour(HeadlessGame game)
    {
        // The order counts: the wheel is opened from the main page and closed again before the
        // next view opens.
        foreach (var button in (string[])["btn_Store", "btn_Role", "btn_Theme", "btn_Main", "group_Main_Turntable", "btn_Close"])
        {
            game.Tap(button);
            yield return LatinLabels(game);
        }

        Views.Open(ViewNames.LadderUI);
        yield return LatinLabels(game);
        Views.Close(ViewNames.LadderUI);

        game.EnterLevel(5);
        yield return LatinLabels(game);
        game.PlayUntil(ViewNames.RESPAWN);
        yield return LatinLabels(game);
        game.WaitForScreen(ViewNames.REPORT_VIEW);
        yield return LatinLabels(game);
        game.Tap("btn_Home");
        yield return LatinLabels(game);
    }

    /// <summary>Also on the pages beside the one in view. Rivals' names are the same in every language.</summary>
    private static List<string> LatinLabels(HeadlessGame game)
    {
        game.Run(1);
        // Gathered afresh at each stop, so the names match the ladder as it is then; the player's
        // own name is not exempt.
        var rivals = Data.Ladder.listPlayer.Where(player => !player.IsMe).Select(player => player.m_Name).ToHashSet();
        return
        [
            .. Scene.FindAll<Label>()
                .Where(label => label.IsRunning && LatinWord.IsMatch(label.PlainText) && !rivals.Contains(label.PlainText))
                .Select(label => $"{label.PlainText} in {label.Node.Path}"),
        ];
    }
}
