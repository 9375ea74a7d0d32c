/*
 * Pictures the settings, rating and sharing views over a save with three levels cleared, and a
 * ring grid that is laid over the game as a screen of its own. Views are opened directly by name
 * and then worked by taps, keys and typing, as a player would.
 */
namespace Brimbolt.Tools;

/// <summary>Settings, rating, sharing and the ring grid.</summary>
internal static class OptionSeries
{
    [GallerySeries]
    public static void Settings(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(3));
        Views.Open(ViewNames.SETTING);
        studio.Take("sound-on");
        game.Tap("openMusicSprite");
        studio.Take("sound-off");
    }

    [GallerySeries]
    public static void Rating(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(3));
        Views.Open(ViewNames.UIEvaluationViewModule);
        studio.Take("asking");
        game.Tap("star4");
        studio.Take("four-stars");
        game.Tap("btnNext");
        // Enter is pressed before anything is typed, which gives the picture without a comment;
        // the text follows only after that.
        game.Press(Key.Enter);
        studio.Take("no-comment");
        game.Tap("objInput");
        game.Type("More rockets, please! And a level in which Waddle gets to slide over the ice.");
        studio.Take("comment");
        game.Tap("btnRight");
        studio.Take("thanks");
    }

    [GallerySeries]
    public static void Share(Studio studio)
    {
        studio.Start(Saves.ClearedUpTo(3));
        Views.Open(ViewNames.SHARE);
        studio.Take("card");
    }

    [GallerySeries]
    public static void RingGrid(Studio studio)
    {
        var game = studio.Start(Saves.ClearedUpTo(3));
        // An overlay also turns off the studio's check for a covered display until the next Start.
        studio.Overlay(RingDemo.Build());
        studio.Take("start");
        game.Press(Key.I);
        studio.Take("moved", afterSeconds: 2);
    }
}
