/*
 * Walks the tutorial host through one sequence in which each step builds on the last: open, close,
 * open again, complete, then a tutorial without a view. Opening the overlay switches its camera on
 * and takes input from the main one, and closing undoes both.
 */
namespace Brimbolt.Tests;

public sealed class TutorialHostTests
{
    [Fact]
    public void The_overlay_takes_the_input_while_it_shows_and_opens_anew_after_it_closes()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(1));
        var host = QTutorialManager.instance;
        var tutorialCamera = QGameLauncher.instance.Node.FindDeep("TutorialCamera")!;

        var overlay = host.getTutorialView();
        Assert.Same(overlay, host.getTutorialView());
        Assert.True(Views.IsOpen(ViewNames.TutorialViewModule) && tutorialCamera.ActiveSelf);
        Assert.False(QGameLauncher.instance.uiCamera.TakesInput);

        host.closeTutorial();
        Assert.False(Views.IsOpen(ViewNames.TutorialViewModule) || tutorialCamera.ActiveSelf);
        Assert.True(QGameLauncher.instance.uiCamera.TakesInput && game.CanTap("Btn_InfiniteStart"));

        // The host keeps its overlay after closing, so the same object is shown again.
        Assert.Same(overlay, host.getTutorialView());
        Assert.True(Views.IsOpen(ViewNames.TutorialViewModule));
        host.closeTutorial();

        // Setting the property is enough to store the completion under the tutorial's id.
        host.GetTutorialItem!.IsCompleter = true;
        Assert.Equal(1, Prefs.GetInt("tutorial_id_1"));
        // Id 0 stands for no tutorial, so the host returns null and opens nothing.
        host.tutorialList = new() { tutorialId = 0 };
        Assert.Null(host.getTutorialView());
        Assert.False(Views.IsOpen(ViewNames.TutorialViewModule));
    }
}
