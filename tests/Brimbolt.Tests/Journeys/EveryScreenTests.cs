/*
 * Opens and closes each registered screen that is not already open, running 0.6 seconds between so
 * that a failure while opening surfaces; the expected count must follow the registrations.
 */
namespace Brimbolt.Tests;

public sealed class EveryScreenTests
{
    [Fact]
    public void Every_screen_is_registered_and_can_be_opened_with_nothing_prepared_for_it()
    {
        using var game = HeadlessGame.Start(Saves.ClearedUpTo(3));
        var screens = Views.Manager.GetAllKeys();
        Assert.Equal(35, screens.Count);

        foreach (var screen in screens.Where(screen => !Views.IsOpen(screen)))
        {
            Views.Open(screen);
            game.Run(0.6f);
            Views.Close(screen);
        }
    }
}
